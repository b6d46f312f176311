namespace Duskmarch.Game.Combat.Effects;

/// <summary>A word that floats up from a fighter and then returns to the pool.</summary>
public sealed class RisingText : Component
{
    private const float Seconds = 2;

    public static void Show(Template text, Vector2 position, float rise)
    {
        var node = text.Spawn(position);
        node.MoveYBy(rise, Seconds).Then(node.Recycle);
    }

    protected override void OnDisable() => Node.KillTweens();
}
