namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>An effect that clings to the first hero it touches, for a while.</summary>
public sealed class Boss2EffectAtk1 : Component
{
    public bool isTrigger;
    public float timeDestroy = 5;

    protected override void OnContact(Collider other)
    {
        if (isTrigger || other.Node.Tag != Config.TAG_PLAYER || other.Node.Get<PlayerControl>() is not { } hero)
            return;
        isTrigger = true;
        Node.SetParent(hero.posFollow);
        Node.LocalPosition = Vector2.Zero;
        Delay(timeDestroy, Node.Recycle);
    }

    protected override void OnDisable() => isTrigger = false;
}
