namespace Duskmarch.Game.Combat.Projectiles;

/// <summary>A shot that marks the first enemy it meets with a short-lived damage area. It ignores the ground.</summary>
public sealed class BulletHawkeye(Template effectArea) : BulletPlayer
{
    private const float AreaSeconds = 0.4f;

    protected override void OnContact(Collider other)
    {
        if (!IsFoe(other))
            return;
        var area = effectArea.Spawn(other.Node.Position).OwnedBy(Owner);

        // The area waits for itself: the wait outlives this shot, and ends if a restart takes the area back first.
        area.Components[0].Delay(AreaSeconds, area.Recycle);
        Recycle();
    }
}
