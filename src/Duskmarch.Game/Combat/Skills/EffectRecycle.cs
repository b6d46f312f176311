namespace Duskmarch.Game.Combat.Skills;

/// <summary>Plays a pooled effect once, its rig, its particles or both, and returns it to the pool after its own length.</summary>
public sealed class EffectRecycle : Component
{
    public string animationName = "play";

    /// <summary>The effect's life; 0 takes it from the effect itself.</summary>
    public float timeTemp;

    private Rig? ani;

    protected override void OnCreate()
    {
        ani = Node.Get<Rig>();
        if (timeTemp == 0)
            timeTemp = MathF.Max(ani?.LengthOf(animationName) ?? 0, Node.Get<ParticleEmitter>()?.Duration ?? 0);
    }

    protected override void OnEnable()
    {
        ani?.Play(animationName);
        Delay(timeTemp, Node.Recycle);
    }
}
