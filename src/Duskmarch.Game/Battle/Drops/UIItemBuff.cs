namespace Duskmarch.Game.Battle.Drops;

/// <summary>What survival's pick-ups do to the hero, and the gauges of the two that last.</summary>
public sealed class UIItemBuff : Component
{
    private const float HealedShare = 0.35f;
    private const float BonusAttackShare = 1.5f;

    public BuffGauge damage = null!;
    public BuffGauge shield = null!;

    private static PlayerControl Hero => GameManager.Ins.spawnManager.playerControl;

    public void StartBuffHp()
    {
        Hero.AddtoHPPer(HealedShare);
        Hero.hpItem.Play();
    }

    public void StartBuffDamage() =>
        damage.Start(isOn =>
        {
            Hero.bonusAttack = isOn ? Hero.attack * BonusAttackShare : 0;
            Hero.buffDamageItem.IsActive = isOn;
        });

    public void StartBuffShield() => shield.Start(isOn => Hero.shieldItem.IsActive = Hero.isProtectByItem = isOn);

    // The gauges are shown anew with the controls at each entrance, so no buff outlasts a replay.
    protected override void OnEnable()
    {
        damage.End();
        shield.End();
    }
}
