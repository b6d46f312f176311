namespace Duskmarch.Game.Menu.Equipment;

/// <summary>An item's four values, each beside what an upgrade or a forging would add to it.</summary>
/// <param name="valuesHaveUnits">Whether the values carry a percent sign, as the gains always do.</param>
public sealed class StatChange(Label[] values, Label[] gains, bool valuesHaveUnits) : Component
{
    private static readonly string[] Units = ["", "", "%", "%"];

    public void Show(HeroStats now, HeroStats after)
    {
        for (var i = 0; i < Units.Length; i++)
        {
            var gain = Math.Max(after[i] - now[i], 0);
            values[i].Text = $"{now[i]}{(valuesHaveUnits ? Units[i] : "")}";
            gains[i].Text = $"+{gain}{Units[i]}";
            gains[i].Color = gain > 0 ? Theme.Teal : Theme.Muted.WithAlpha(0.45f);
        }
    }
}
