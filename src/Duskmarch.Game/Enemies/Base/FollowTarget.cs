namespace Duskmarch.Game.Enemies.Base;

/// <summary>A floating attack that trails the hero from above, strikes once it is overhead, then rises and vanishes.</summary>
public sealed class FollowTarget : OverridableBehaviour
{
    private const float StrikeRange = 0.2f;
    private const float StrikeDelay = 0.3f;
    private const float RiseHeight = 2.6f;
    private const float RiseTime = 1;

    public Rig ani = null!;
    public string aniApear = "appear";
    public string aniIdle = "idle";
    public string aniAtk = "strike";

    /// <summary>Where it wants to be from its target, and how quickly it closes the gap.</summary>
    public float width = 3;
    public float widthDamping = 2;
    public float height = 5;
    public float heightDamping = 2;

    /// <summary>Holds an axis at <see cref="posX"/> or <see cref="posY"/>. With both, only x is held.</summary>
    public bool notFollowX;
    public bool notFollowY;
    public float posX;
    public float posY = 4;

    /// <summary>The strike, which appears at the height of <see cref="posEffect"/>. Without one it just stops following.</summary>
    public Template? effectPrefab;
    public Vector2 posEffect;

    private Node? target;
    private BaseCharacterController? characterController;
    private bool isReady;

    public void SetTarget(Node target, BaseCharacterController characterController)
    {
        (this.target, this.characterController, isReady) = (target, characterController, false);
        Node.KillTweens();
        StopRoutines();
        ani.Color = Color.White;
        ani.Play(aniApear);
    }

    public override void UpdateMe1()
    {
        if (!isReady || target is null)
            return;

        var x = notFollowX ? posX : Approach(Node.X, target.X + width, widthDamping);
        var y = notFollowY && !notFollowX ? posY : Approach(Node.Y, target.Y + height, heightDamping);
        Node.Position = new Vector2(x, y);
        Node.Rotation = new Rotation(target.Rotation.IsTurned);
        if (MathF.Abs(x - target.X) > StrikeRange)
            return;

        isReady = false;
        if (effectPrefab is not null)
            Run(Hide(effectPrefab));
    }

    protected override void OnCreate() => ani.Completed += State_Complete;

    protected override void OnEnable() => Register();

    protected override void OnDisable()
    {
        UnRegister();
        isReady = false;
        Node.KillTweens();
        App.Tweens.Kill(ani);
    }

    private static float Approach(float from, float to, float damping) =>
        float.Lerp(from, to, MathF.Min(damping * App.Clock.Delta, 1));

    private IEnumerator<Wait> Hide(Template strike)
    {
        ani.Play(aniAtk);
        yield return Wait.Seconds(StrikeDelay);
        strike.Spawn(posEffect with { X = Node.X }).OwnedBy(characterController);
    }

    private void State_Complete(string animation)
    {
        if (animation == aniIdle)
            return;

        ani.Play(aniIdle, loop: true);
        isReady = animation == aniApear;
        if (animation != aniAtk)
            return;

        SoundManager.Ins.PlayClip(TypeClip.enemy6);
        ani.FadeTo(0, RiseTime).Eased(Ease.InQuad);
        Node.MoveYBy(RiseHeight, RiseTime).Then(Node.Recycle);
    }
}
