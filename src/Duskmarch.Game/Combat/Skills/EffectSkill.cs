namespace Duskmarch.Game.Combat.Skills;

/// <summary>
/// Runs a pooled skill object: plays its rig, lets the rig's events switch its colliders or make it explode, and
/// returns it to the pool when it has ended.
/// </summary>
public partial class EffectSkill : Component
{
    /// <summary>The main animation.</summary>
    public string nameAni = "play";

    /// <summary>An optional lead-in, after which the main animation starts.</summary>
    public string? aniStart;

    /// <summary>The object returns itself to the pool when it ends.</summary>
    public bool autoKill = true;

    /// <summary>The main animation loops, and the object ends <see cref="timeLoop"/> seconds after it was shown.</summary>
    public bool isLoop;
    public float timeLoop = 2;

    /// <summary>The event that switches <see cref="col"/> on.</summary>
    public string eventCall = "call";

    /// <summary>The event that switches <see cref="box"/> off.</summary>
    public string eventEnd = "end";

    /// <summary>The event that sets off <see cref="effectBoomb"/>, after <see cref="timeDelayCallback"/> seconds.</summary>
    public string eventBoomb = "boom";
    public float timeDelayCallback;
    public Template? effectBoomb;

    /// <summary>The hitting collider; by default the node's own.</summary>
    public Collider? col;
    public Collider? box;

    /// <summary>Every showing starts with <see cref="col"/> off.</summary>
    public bool disableBoxInStart;

    public Rig ani => field ??= Node.GetInChildren<Rig>()!;

    public float GetDuration => ani.LengthOf(nameAni);

    public void Play() => ani.Play(nameAni, isLoop);

    /// <summary>Plays facing the way that a fighter faces.</summary>
    public virtual void Play(Node transform)
    {
        Node.Rotation = new Rotation(transform.LocalRotation.IsTurned);
        Play();
    }

    public void SpawnStart() => ani.Play(aniStart ?? nameAni);

    public void Recycle()
    {
        box?.IsEnabled = true;
        Node.KillTweens();
        if (autoKill)
            Node.Recycle();
    }

    protected virtual void State_Event(string animation, string eventName)
    {
        if (eventName == eventCall)
            col?.IsEnabled = true;
        else if (eventName == eventBoomb)
            Delay(timeDelayCallback, EffectBoomb);
        else if (eventName == eventEnd)
            box?.IsEnabled = false;
    }

    protected override void OnCreate()
    {
        col ??= Node.Get<Collider>();
        ani.EventFired += State_Event;
        ani.Completed += State_Complete;
    }

    // The end is a delay, not a timer, so that it cannot outlive this use and cut the next one short.
    protected override void OnEnable()
    {
        box?.IsEnabled = true;
        if (disableBoxInStart)
            col?.IsEnabled = false;
        if (isLoop)
            Delay(timeLoop, Recycle);
    }

    protected override void OnDisable() => Node.KillTweens();

    private void State_Complete(string animation)
    {
        if (!autoKill || isLoop)
            return;
        if (animation == nameAni)
            Node.Recycle();
        else if (animation == aniStart)
            Play();
    }

    private void EffectBoomb()
    {
        effectBoomb?.Spawn(Node.Position).OwnedBy(Node.GetInChildren<DamageControllerBase>()?.characterController);
        Node.Recycle();
    }
}
