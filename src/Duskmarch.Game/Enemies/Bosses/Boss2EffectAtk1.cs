/*
 * Latches onto the first hero it touches and recycles itself after timeDestroy seconds; isTrigger
 * turns down further contacts in the meantime.
 */
namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>An effect that clings to the first hero it touches, for a while.</summary>
public sealed class Boss2EffectAtk1 : Component
{
    private static readonly Vector2 Chest = new(0, 0.7f);

    public bool isTrigger;
    public float timeDestroy = 5;

    protected override void OnContact(Collider other)
    {
        if (isTrigger || other.Node.Tag != Config.TAG_PLAYER || other.Node.Get<PlayerControl>() is not { } hero)
            return;
        isTrigger = true;
        Node.SetParent(hero.posFollow);
        Node.Position = hero.Node.Position + Chest;
        Delay(timeDestroy, Node.Recycle);
    }

    /// <summary>
    /// Lowers the latch, so that a node enabled again can cling once more.
    /// </summary>
    protected override void OnDisable() => isTrigger = false;
}
