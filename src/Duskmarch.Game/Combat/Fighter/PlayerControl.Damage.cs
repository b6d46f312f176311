namespace Duskmarch.Game.Combat.Fighter;

// Taking hits, and healing.
public abstract partial class PlayerControl
{
    private const float ReversedShare = 0.25f;
    private const float ReflectedShare = 0.5f;
    private const float GuardWeaponPercent = 15;
    private const float HurtFlashSeconds = 0.18f;
    private const float HurtFlashStrength = 0.7f;
    private const float BloodSeconds = 0.2f;

    /// <summary>In the first battle, a hero below this share of its HP gains as much again.</summary>
    private const float FirstBattleSafetyShare = 0.5f;

    /// <summary>No damage is taken: during a dash and after a revive.</summary>
    public bool isProtect;
    public bool isProtectByItem;

    /// <summary>Hits go back to the attacker at half strength.</summary>
    public bool isReflect;

    /// <summary>Life steal heals this hero.</summary>
    public bool canAddBlood = true;
    public ParticleEmitter parHeal = null!;

    /// <summary>The last enemy that hurt the hero.</summary>
    public EnemyControl? enemyKill;

    private Routine? _hurtFlash;
    private Routine? _bloodFlash;

    private bool IsProtected => isProtect || isProtectByItem;

    public override void TakeDamage(DamageAttack damageValue)
    {
        if (!damageValue.canHurt || isSkill || isDead)
            return;
        if (!IsProtected)
            SufferEffects(damageValue);
        if (!damageValue.isSkill)
            damageValue.damage = MathF.Max(0, damageValue.damage * ShareLetThrough());

        var lost = MathF.Min(damageValue.damage, currentHP);
        base.TakeDamage(damageValue);
        if (lost > 0)
            ShowLoss(lost, damageValue);
        RefreshHpBar();
        if (isDead)
        {
            Fall(damageValue);
            return;
        }
        if (IsHuman && SpawnManager.IsTutorial && GetPerHp() < FirstBattleSafetyShare)
            AddtoHPPer(FirstBattleSafetyShare);
        Hurt();
    }

    public void Hurt()
    {
        _hurtFlash?.Stop();
        ani.Flash = HurtFlashStrength;
        _hurtFlash = Delay(HurtFlashSeconds, () => ani.Flash = 0);
    }

    /// <summary>Life steal.</summary>
    public void AddBlood(float value)
    {
        if (!canAddBlood)
            return;
        parHeal.Play();
        AddtoHP(value);
    }

    /// <summary>Heals by a share of the maximum HP, in whole points.</summary>
    public void AddtoHPPer(float hpPer) => AddtoHP((int)(hp * hpPer));

    /// <summary>Takes a share of the maximum HP. It is no hit: it never kills, even below 0.</summary>
    public void RemovetoHPPer(float hpPer) => AddtoHPPer(-hpPer);

    public void AddtoHP(float amount)
    {
        currentHP = MathF.Min(currentHP + amount, hp);
        RefreshHpBar();
    }

    public float GetPerHp() => currentHP / hp;

    protected override void OnContact(Collider other)
    {
        var isHostile =
            other.Node.Tag == Side.Opposite.AttackTag
            || (Side == TypeCharacter.Actor && other.Node.Tag == Config.TAG_ENEMY);
        if (!isHostile || other.Node.Get<DamageControllerBase>() is not { } hitbox)
            return;
        if (Side == TypeCharacter.Enemy)
            Hud.CheckUsePetEnemy();
        else
            Hud.CheckUsePet();

        var hit = hitbox.GetDamage();
        if (usingReverseDamage)
        {
            hit.damage *= ReversedShare;
            hitbox.characterController?.TakeDamage(hit);
        }
        if (isReflect)
            Reflect(hit, hitbox.characterController);
        else if (!IsProtected)
            TakeDamage(hit);
    }

    private void Reflect(DamageAttack hit, BaseCharacterController? attacker)
    {
        hit.damage *= ReflectedShare;
        if (attacker is PlayerControl hero ? !hero.isProtect : !isEnemy)
            attacker?.TakeDamage(hit);
    }

    /// <summary>The share of a normal hit that gets past the hero's equipment.</summary>
    private float ShareLetThrough()
    {
        const float Guarded = 1 - GuardWeaponPercent / 100;
        return (1 - decreaseDmg / 100f)
            * (Has(WeaponEffect.Guard) ? Guarded : 1)
            * (Has(WeaponEffect.Ward) ? Guarded : 1);
    }

    private void ShowLoss(float lost, DamageAttack hit)
    {
        Hud.EffectLoseHp(lost, posHeal.Position, hit.isCrit, true);
        CommonEffects.HurtSparks.Spawn(Vector2.Lerp(Node.Position, posHeal.Position, 0.5f));
        if (hit.isSkill || Side == TypeCharacter.Enemy)
            return;
        enemyKill = hit.characterController as EnemyControl ?? enemyKill;

        // The canvas runs the flash: a clone may be gone before it is over.
        var screen = CanvasGamePlay.Ins;
        _bloodFlash?.Stop();
        screen.imgBlood.Show();
        _bloodFlash = screen.Delay(BloodSeconds, screen.imgBlood.Hide);
    }

    private void RefreshHpBar()
    {
        if (isEnemy)
            Hud.UpdateHpEnemy(currentHP, hp);
        else if (!isAI)
            Hud.UpdateHp(currentHP, hp);
    }
}
