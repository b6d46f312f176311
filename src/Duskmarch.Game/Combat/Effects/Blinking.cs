namespace Duskmarch.Game.Combat.Effects;

public static class Blinking
{
    /// <summary>For a routine: the rig vanishes and returns several times, staying each way for some seconds.</summary>
    public static IEnumerable<Wait> Blink(this Rig rig, int times, float seconds)
    {
        rig.Flash = 0;
        for (var i = 0; i < 2 * times; i++)
        {
            rig.Color = rig.Color.WithAlpha(i % 2);
            yield return Wait.Seconds(seconds);
        }
    }
}
