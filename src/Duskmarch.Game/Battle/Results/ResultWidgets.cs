using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.Results;

/// <summary>The pieces that the result panels share.</summary>
internal static class ResultWidgets
{
    public const float PanelWidth = 960;
    public const float EmblemWidth = 360;

    /// <summary>The crest of a panel, on a light of its colour.</summary>
    public static Box Crest(string rigName, float delay, Image light)
    {
        var rig = new Rig(rigName) { UsesRealTime = true };
        var stage = Widgets.Stage(rig, EmblemWidth, 236).Having(new Emblem(rig) { delay = delay });
        return Stack(light, stage);
    }

    public static Image Wing(string side) => Art(App.Art[$"Battle/Hud/wing{side}"]);

    /// <summary>A tile with a currency and the amount won.</summary>
    public static Image Prize(Picture icon, out Label amount, float share = 1) =>
        Card(Icon(icon, 46), amount = Number().Sized(27).FillWidth()).Across().Gap(0).Height(70).FillWidth(share);

    /// <summary>A sunken list of figures.</summary>
    public static Image Figures(params ReadOnlySpan<Child> lines) => Inset(lines).Pad(16, 12).Gap(6);
}
