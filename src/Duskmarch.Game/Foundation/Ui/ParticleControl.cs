namespace Duskmarch.Game.Foundation.Ui;

/// <summary>Returns a pooled particle effect to the pool once it has played.</summary>
public sealed class ParticleControl : Component
{
    /// <summary>The pooled node, when the emitter is only a part of it.</summary>
    public Node? parent;

    protected override void OnEnable() => Delay(Node.Require<ParticleEmitter>().Duration, (parent ?? Node).Recycle);
}
