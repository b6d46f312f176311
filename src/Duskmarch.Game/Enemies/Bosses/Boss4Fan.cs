namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>
/// A clone's throw: glass blades fanned downwards ahead of it, which fly on by themselves. Its hitbox only carries the
/// thrower, who owns the blades in turn; it is gone as soon as they fly.
/// </summary>
public sealed class Boss4Fan : Component
{
    public Template blade = null!;

    /// <summary>Degrees below the level at which each blade leaves.</summary>
    public float[] angles = [];

    private DamageController hitbox = null!;

    protected override void OnCreate() => hitbox = Node.Require<DamageController>();

    // The thrower takes it over after spawning it, so it throws in its first frame. A blade points along its right.
    protected override void OnFrame()
    {
        var isTurned = !Node.Rotation.IsTurned;
        foreach (var angle in angles)
            blade.Spawn(Node.Position, new Rotation(isTurned, -angle)).OwnedBy(hitbox.characterController);
        this.Recycle();
    }
}
