namespace Duskmarch.Game.Enemies.Base;

/// <summary>An enemy on the wing, which drops out of the air when it dies.</summary>
public abstract class FlyingEnemy : EnemyCloseFight
{
    /// <summary>How far above the ground it hovers: low enough for an arrow or a standing blow to reach it.</summary>
    private const float HoverHeight = 0.65f;

    private const float FallingGravity = 3;
    private const float FallTime = 0.5f;
    private const int WeakestPush = 1;
    private const int StrongestPush = 5;

    /// <summary>The falling loop and the landing, which follow <see cref="EnemyControl.aniDie"/>.</summary>
    public string aniDie11 = "plummet";
    public string aniDie12 = "crash";
    public TypeClip typeClipWings;

    /// <summary>The force with which its fall starts. The part along x is backwards, and multiplied at random.</summary>
    public Vector2 deathPush;

    protected FlyingEnemy() => (isFly, isCanFall, ofssetY) = (true, false, Ground.Height + HoverHeight);

    protected override void State_Start(string animation)
    {
        if (animation == aniRun || animation == aniNormal)
            PlaySound(typeClipWings);
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniDie)
            Plummet();
        else
            base.State_Complete(animation);
    }

    protected virtual void Plummet()
    {
        var push = isFlipChar
            ? -App.Random.Range(WeakestPush, StrongestPush)
            : App.Random.Int(WeakestPush, StrongestPush);
        rib.GravityScale = FallingGravity;
        rib.AddForce(deathPush * new Vector2(push, 1));
        SetAnimation(aniDie11, loop: true);
        Delay(FallTime, () => SetAnimation(aniDie12));
    }
}
