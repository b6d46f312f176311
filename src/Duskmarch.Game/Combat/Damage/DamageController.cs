namespace Duskmarch.Game.Combat.Damage;

/// <summary>The hitbox of every blow, shot and skill. It adds its own effects to its owner's hit.</summary>
public sealed class DamageController : DamageControllerBase
{
    /// <summary>Whoever stays inside is hit again every two <see cref="time"/>s.</summary>
    public bool isDamagePerTime;
    public float time = 0.3f;

    // What every hit of this hitbox does, whatever its owner's state.
    public bool isAutoShock;
    public bool isAutoPush;
    public bool isAutoFall;
    public bool isDecreaseSpeed;
    public bool isDecreaseJump;

    /// <summary>Hits carry their effects and no damage.</summary>
    public bool notDamage;

    /// <summary>The collider that a repeating hitbox switches; by default the node's own.</summary>
    public Collider? box;

    private Routine? _repeating;

    public override DamageAttack GetDamage()
    {
        var hit = (damage ??= new NormalDamage(this)).GetDamage();
        if (notDamage)
            hit.damage = 0;
        hit.isShock |= isAutoShock;
        hit.isPushBack |= isAutoPush;
        hit.isFall |= isAutoFall;
        hit.isDecreaseSpeed |= isDecreaseSpeed;
        hit.isDecreaseJump |= isDecreaseJump;
        if (characterController is PlayerControl hero)
            Sides.MoveTree(Node, hero.Side);
        return hit;
    }

    protected override void OnEnable()
    {
        if (isDamagePerTime)
            _repeating = Run(DamagePerTime(box ??= Node.Require<Collider>()));
    }

    protected override void OnDisable() => _repeating?.Stop();

    private IEnumerator<Wait> DamagePerTime(Collider collider)
    {
        for (var isOn = true; ; isOn = !isOn)
        {
            collider.IsEnabled = isOn;
            yield return Wait.Seconds(time);
        }
    }
}
