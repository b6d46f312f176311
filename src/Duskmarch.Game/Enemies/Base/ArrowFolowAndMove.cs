namespace Duskmarch.Game.Enemies.Base;

/// <summary>A blade that flies straight along its right axis at an uneven speed and sticks in the ground.</summary>
public sealed class ArrowFolowAndMove : OverridableBehaviour
{
    private const float SpeedJitter = 4;

    /// <summary>Its tip, where the ground bursts.</summary>
    public Node posYSpawnEffect = null!;
    public float speedMove = 10;

    /// <summary>Seconds for which it stays stuck.</summary>
    public float durationTarget = 1;

    /// <summary>It flies as soon as it appears, without waiting for <see cref="Show"/>.</summary>
    public bool isAuto;

    private bool canMove;

    public void Show() => canMove = true;

    public override void UpdateMe1()
    {
        if (canMove)
            Node.Translate(new Vector2((speedMove + App.Random.Range(0, SpeedJitter)) * App.Clock.Delta, 0));
    }

    protected override void OnEnable()
    {
        Register();
        canMove = isAuto;
    }

    protected override void OnDisable() => UnRegister();

    protected override void OnContact(Collider other)
    {
        if (other.Node.Tag != Config.TAG_LAND)
            return;
        canMove = false;
        SoundManager.Ins.PlayClip(TypeClip.enemy15Damkiem);
        GameManager.Ins.prefabControl.effectDark.Spawn(posYSpawnEffect.Position);
        Delay(durationTarget, Node.Recycle);
    }
}
