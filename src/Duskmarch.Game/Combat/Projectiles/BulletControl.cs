namespace Duskmarch.Game.Combat.Projectiles;

/// <summary>
/// A pooled shot and its ways of flying, step by step. Its hitbox deals the damage. A sign is -1 for left and +1 for
/// right, and angles are degrees above the horizontal.
/// </summary>
public class BulletControl : Component
{
    /// <summary>How far above or below the camera an angled shot flies on.</summary>
    protected const float VerticalRange = 6;

    private const int FadeSteps = 10;
    private const float FadeStepSeconds = 0.03f;

    /// <summary>The seconds of one step.</summary>
    public float timeMove = 1;

    /// <summary>The length of one step of <see cref="MoveX"/>.</summary>
    public float distance = 3;
    public Ease moveType = Ease.Linear;
    public bool canDestroy;

    /// <summary>The wait before the shot crumbles away.</summary>
    public float timeDestroy = 2;

    /// <summary>The picture that crumbles; without one the shot just vanishes.</summary>
    public Sprite? crumbling;

    /// <summary>The angle of the last angled move.</summary>
    public float angle;

    /// <summary>The direction in which the last angled move would bounce off the ground.</summary>
    public Vector2 dirTemp;

    /// <summary>It has bounced off the ground.</summary>
    public bool isGrounded;

    /// <summary>It has burst on an enemy.</summary>
    public bool isTrigger;

    /// <summary>The owner of the shot's hitbox.</summary>
    protected BaseCharacterController? Owner => Node.Get<DamageControllerBase>()?.characterController;

    private Vector2 FromCamera => Vector2.Abs(Node.Position - GameManager.Ins.cameraControl.mainCamera.Node.Position);

    /// <summary>Flies straight on until it is out of range of the camera.</summary>
    public void MoveX(int sign, float maxDistane) =>
        Fly(new Vector2(distance * SignOf(sign), 0), timeMove, () => FromCamera.X <= maxDistane);

    /// <summary>Flies a unit a step until it is well above or below the camera.</summary>
    public virtual void Move(int sign, float angle) =>
        Fly(Aim(sign, angle), timeMove, () => FromCamera.Y <= VerticalRange);

    public virtual void Move(int sign, float angle, float timeMove1, bool usingTime)
    {
        if (usingTime)
            timeMove = timeMove1;
        Move(sign, angle);
    }

    /// <summary>Makes a single step and stays there: the template needs a lifetime.</summary>
    public virtual void Move(int sign, float angle, float distance, Action? callback) =>
        Step(Aim(sign, angle) * distance, timeMove).Then(() => callback?.Invoke());

    /// <summary>Flies on until something else ends it.</summary>
    public virtual void MoveAngle(int sign, float angle, float distance) =>
        Fly(Aim(sign, angle) * distance, timeMove, static () => true);

    /// <summary>Makes a single step and returns to the pool.</summary>
    public void Move(Vector2 dir) => Step(dir, timeMove).Then(Recycle);

    public void Move(Vector2 dir, float time, float maxDistane) => Fly(dir, time, () => FromCamera.Y <= maxDistane);

    /// <summary>Makes a step and, if it is still in range of the camera, one more.</summary>
    public void Move(Vector2 dir, float maxDistane) =>
        Step(dir, timeMove)
            .Then(() =>
            {
                if (FromCamera.Y <= maxDistane)
                    Move(dir);
                else
                    Recycle();
            });

    /// <summary>Makes a single step sideways, lies there for a while and crumbles.</summary>
    public void MoveX2(int sign, float maxDistane) =>
        Step(new Vector2(maxDistane * SignOf(sign), 0), timeMove).Then(() => Run(EffectFadeDestroy()));

    /// <summary>Makes a single step up or down and stays there.</summary>
    public Tween MoveY(int sign, float maxDistane, Action? callback) =>
        Step(new Vector2(0, maxDistane * SignOf(sign)), timeMove).Then(() => callback?.Invoke());

    public virtual void Recycle() => Node.Recycle();

    /// <summary>Waits, crumbles away and returns to the pool.</summary>
    public IEnumerator<Wait> EffectFadeDestroy()
    {
        yield return Wait.Seconds(timeDestroy);
        for (var step = 0; crumbling is not null && step < FadeSteps; step++)
        {
            crumbling.Dissolve = (float)step / FadeSteps;
            yield return Wait.Seconds(FadeStepSeconds);
        }
        Recycle();
    }

    protected override void OnContact(Collider other)
    {
        if (other.Node.Tag == Config.TAG_LAND)
            Node.Recycle();
    }

    // However it goes back to the pool, no step of this flight may carry over into the next.
    protected override void OnDisable()
    {
        Node.KillTweens();
        crumbling?.Dissolve = 0;
        isGrounded = isTrigger = false;
    }

    private static int SignOf(int number) => number < 0 ? -1 : 1;

    private Vector2 Aim(int sign, float degrees)
    {
        var direction = MyUtils.AngleToVector(degrees) * new Vector2(sign, 1);
        (angle, dirTemp) = (degrees, direction with { Y = -direction.Y });
        return direction;
    }

    // One looping tween, not one for each step: a chain would lose part of a frame at every link and stutter.
    private void Fly(Vector2 step, float seconds, Func<bool> goesOn)
    {
        Step(step, seconds).Looped(Tween.Forever, LoopMode.Incremental).AfterEachPass(CheckRange);

        void CheckRange()
        {
            if (!goesOn())
                Recycle();
        }
    }

    private Tween Step(Vector2 step, float seconds)
    {
        Node.Get<Collider>()?.BeginSweep();
        return Node.MoveBy(step, seconds).Eased(moveType);
    }
}
