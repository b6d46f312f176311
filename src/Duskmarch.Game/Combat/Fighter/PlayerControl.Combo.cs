namespace Duskmarch.Game.Combat.Fighter;

// The combo and the air attack. A press only prepares the next hit; the running hit's call event starts it.
public abstract partial class PlayerControl
{
    private const int LongestCombo = 5;
    private const float OpponentShare = 0.35f;
    private const float CloneShare = 0.5f;
    private const float FixedDamagePercent = 22;
    private const float KeenWeaponPercent = 10;
    private const int StunChancePercent = 46;
    private const float WeaponStunSeconds = 1;

    /// <summary>Added to every normal hit by buffs and pick-ups.</summary>
    public float bonusAttack;
    public TypeClip typeClipAtk;
    public TypeClip jumpAtk;
    public TypeClip jumpDownAtk;

    /// <summary>The lift of an air attack begun while rising.</summary>
    public Vector2 forceJumpAtk = new(0, 4);

    /// <summary>The lift of an air attack begun while falling.</summary>
    public Vector2 forceJumpAtk2 = new(0, 800);

    /// <summary>The landing strike is playing.</summary>
    public bool isJumpDownAtk;

    private Routine? _airAttack;

    /// <summary>The hits asked for so far in this combo.</summary>
    public int countAttack { get; set; }

    public int maxComboAttack { get; set; }

    /// <summary>The last combo ran to its fifth hit.</summary>
    public bool delayReset { get; set; }

    public bool canResetCombo { get; set; }

    private int ComboLength =>
        typeItemDetail switch
        {
            TypeItemDetail.Legendary => Math.Clamp(maxComboAttack, 3, LongestCombo),
            TypeItemDetail.Rare => Math.Clamp(maxComboAttack, 3, 4),
            _ => 3,
        };

    public void NormalAttack()
    {
        if (isSkill || isJumpDownAtk || isSkillLoop || isDashing)
            return;
        if (grounded)
            AttackOnGround();
        else
            AttackInAir();
    }

    /// <summary>Sets the damage and the effects of combo hit <paramref name="i"/>, counted from 0.</summary>
    public void InitAttack(int i)
    {
        countAttack = i + 1;
        var row = Definition.normalAttacks[i];
        attack = (attackStart + row.attPerMin * attackStart / 100) * DriverShare();
        isShock = IsHuman && Has(WeaponEffect.Stun) && App.Random.Int(0, 100) < StunChancePercent;
        if (isShock)
            timeShock = WeaponStunSeconds;

        isCrit = critRate >= App.Random.Int(0, 100);
        if (isCrit)
            attack *= 1 + critHit / 100;
        if (!isEnemy)
            (isDamageFall, isDamagePush, isAddBlood) = (row.isFall, row.isPush, row.isAddBlood);
    }

    /// <summary>Raises normal hits for some seconds by a percentage of the base attack.</summary>
    public void SetBonusDamage(float value, float time)
    {
        bonusAttack = value / 100 * attackStart;
        Delay(time, () => bonusAttack = 0);
    }

    public void CheckResetCombo()
    {
        if (delayReset || canResetCombo || countAttack > LongestCombo)
            ResetCombo();
    }

    public void ResetCombo() => (delayReset, countAttack, canResetCombo) = (false, 0, false);

    /// <summary>Which combo hit an animation is, from 1; 0 for any other animation.</summary>
    protected int ComboStep(string? animation) => Array.IndexOf(atk, animation) + 1;

    /// <summary>For the call event of a combo hit: starts the next hit if it was asked for, and tells whether it did.</summary>
    protected bool ChainCombo(int step)
    {
        if (step is < 1 or >= LongestCombo || countAttack <= step)
            return false;
        isAttacking = true;
        SetAnimation(atk[step]);
        return true;
    }

    /// <summary>What a hero does during its air attack besides its animation. It is stopped after the landing.</summary>
    protected virtual IEnumerator<Wait> JumpingAtk()
    {
        yield return Wait.NextFrame;
    }

    private float DriverShare() =>
        isEnemy ? OpponentShare
        : isAI ? CloneShare
        : 1 + ((usingFixedDamage ? FixedDamagePercent : 0) + (Has(WeaponEffect.Keen) ? KeenWeaponPercent : 0)) / 100;

    // The count alone says which hit a press asks for. Letting go after a pause resets it even while hit 1 still
    // swings: the next press then asks for hit 1 again, and the running swing goes on as it was.
    private void AttackOnGround()
    {
        var next = countAttack;
        if (!isEnemy)
            canFlip = false;
        (isAttacking, isCantMoveAttack) = (true, false);
        if (next < ComboLength)
            InitAttack(next);
        if (next > 0)
            return;
        SetAnimation(atk[0], loop: false);
        PlaySound(typeClipAtk);
    }

    private void AttackInAir()
    {
        if (!isJumping || (isAttacking && !isEnemy) || currentAnimation == aniJumpAtk[0])
            return;
        isAttacking = true;
        rib.AddForce(rib.Velocity.Y > 0 ? forceJumpAtk : forceJumpAtk2);
        SoundManager.Ins.PlayClip(jumpAtk, loop: true);
        SetAnimation(aniJumpAtk[0], loop: true);
        _airAttack = Run(JumpingAtk());
    }

    private void StrikeOnLanding()
    {
        if (isJumpDownAtk)
            return;
        isJumpDownAtk = true;
        ani.SortLayer = SortingLayers.Land;
        SoundManager.Ins.StopClip(jumpAtk);
        PlaySound(jumpDownAtk);
        Pose(aniJumpAtk[1], loop: false, mix: 0.1f);
    }

    private void EndLandingStrike()
    {
        StopAirAttack();
        isJumping = isJumpDownAtk = isAttacking = false;
        ani.SortLayer = SortingLayers.Player;
        Pose(aniNormal, loop: true);
    }

    private void StopAirAttack()
    {
        if (_airAttack is null)
            return;
        _airAttack.Stop();
        _airAttack = null;
        SoundManager.Ins.StopClip(jumpAtk);
    }

    private void EndCombo(string lastHit)
    {
        (isCantMoveAttack, isAttacking, canFlip, countAttack) = (true, false, true, 0);
        delayReset = ComboStep(lastHit) == LongestCombo;
    }
}
