/*
 * Turns a pick-up into an effect on one of the two main fighters. Apply finds the fighter on the
 * picker's side and passes it to the matching StartBuff method. Healing and the cooldown reset
 * happen at once, while damage, shield and speed go through that fighter's gauge, with a callback
 * that switches the effect on or off.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>What the arena's pick-ups do to the fighter who takes them. The player's tier strengthens them for both.</summary>
public sealed class UIItemBuffArena : Component
{
    public const float Seconds = 10;

    private const float HealedShare = 0.15f;
    private const float BonusAttackShare = 0.2f;

    // The player's gauge, then the opponent's.
    public BuffGauge[] damage = [];
    public BuffGauge[] shield = [];
    public BuffGauge[] speed = [];

    private static SpawnManager Director => GameManager.Ins.spawnManager;

    /// <summary>Whatever a clone picks up goes to the fighter who made it.</summary>
    public void Apply(TypeItemDrop kind, PlayerControl picker)
    {
        // Sides are compared, not objects, so a clone resolves to its main fighter. If that
        // fighter is missing or dead, the pick-up has no effect.
        var fighter = picker.Side == Director.playerControl.Side ? Director.playerControl : Director.playerControlEnemy;
        if (fighter is null || fighter.isDead)
            return;
        Action<PlayerControl> start = kind switch
        {
            TypeItemDrop.damageArena => StartBuffDamage,
            TypeItemDrop.shieldArena => StartBuffShield,
            TypeItemDrop.hpArena => StartBuffHp,
            TypeItemDrop.speedArena => StartBuffSpeed,
            TypeItemDrop.cooldown => StartBuffCooldown,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        start(fighter);
    }

    public void StartBuffHp(PlayerControl playerControl)
    {
        playerControl.AddtoHPPer(Raised(HealedShare, CanvasArena.Ins?.bonusItemHp));
        playerControl.hpItem.Play();
    }

    public void StartBuffCooldown(PlayerControl playerControl) => playerControl.ResetCooldownSkill();

    /// <summary>The bonus is a share of the player's attack, whoever gets it.</summary>
    public void StartBuffDamage(PlayerControl playerControl) =>
        GaugeOf(playerControl, damage)
            .Start(isOn =>
            {
                // Read again at each switch, though only the switch to on uses it.
                var share = Raised(BonusAttackShare, CanvasArena.Ins?.bonusItemDamage);
                playerControl.bonusAttack = isOn ? Director.playerControl.attack * share : 0;
                playerControl.buffDamageItem.IsActive = isOn;
            });

    public void StartBuffShield(PlayerControl playerControl) =>
        GaugeOf(playerControl, shield)
            .Start(isOn => playerControl.shieldItem.IsActive = playerControl.isProtectByItem = isOn);

    public void StartBuffSpeed(PlayerControl playerControl) =>
        GaugeOf(playerControl, speed)
            .Start(isOn =>
            {
                if (isOn)
                    playerControl.AddSpeed();
                else
                    playerControl.ResetSpeed();
                // The trail needs a living fighter, so a dead one gets none even when the effect
                // is switched on.
                playerControl.ani.GhostTrail = isOn && !playerControl.isDead;
            });

    protected override void OnEnable()
    {
        // Ends the gauges of both fighters whenever this is enabled.
        foreach (var gauge in damage.Concat(shield).Concat(speed))
            gauge.End();
    }

    /// <summary>
    /// The percentage scales the share and is not added to it: 0.2 with 50 percent gives 0.2 + 0.2
    /// * 50 / 100 = 0.3. Without a lobby the percentage is null and the share stays as it is.
    /// </summary>
    private static float Raised(float share, int? percent) => share + share * (percent ?? 0) / 100;

    private static BuffGauge GaugeOf(PlayerControl fighter, BuffGauge[] pair) => pair[fighter.isEnemy ? 1 : 0];
}
