/*
 * Stuns and grabs freeze the hero through Hold and share its one timer, which ends in
 * EndEveryAction. Each slow lowers its own bonus under its own timer. TakeDamage hands an
 * unprotected hit to SufferEffects before it takes off the damage, so a killing blow can still
 * stun first.
 */
namespace Duskmarch.Game.Combat.Fighter;

// Stuns, grabs and slows.
public abstract partial class PlayerControl
{
    private const float SlowSeconds = 3.5f;
    private const float SlowShare = 0.15f;
    private const float StunTextRise = 1;

    /// <summary>The hitboxes that the hero's own class switches, which a stun or a grab switches off.</summary>
    public Node[] triggerAtt = [];

    /// <summary>Held by a boss.</summary>
    public bool isCatching;

    private Routine? CorDecreaseSpeed;
    private Routine? CorDecreaseJump;
    private Routine? _held;
    private double _heldUntil;

    public bool isShocked { get; set; }

    public void Shock(float timeShock)
    {
        if (isDead)
            return;
        isShocked = true;
        Halt();
        stock.Show();
        RisingText.Show(Game.prefabControl.txtShock, posHeal.Position, StunTextRise);
        Hold(timeShock);
    }

    public void Catch(float timeShock)
    {
        if (isCatching || isDead)
            return;
        isCatching = true;
        Hold(timeShock);
    }

    public void DecreaseSpeed(float time)
    {
        // The old timer would end the new slow early. The bonus is set, not added to, so repeated
        // slows last longer but never stack.
        CorDecreaseSpeed?.Stop();
        speedBonus = -moveSpeed2 * SlowShare;
        CorDecreaseSpeed = Delay(time, ResetSpeed);
    }

    public void DecreaseJump(float time)
    {
        CorDecreaseJump?.Stop();
        jumpBonus = -SlowShare;
        CorDecreaseJump = Delay(time, () => jumpBonus = 0);
    }

    private void SufferEffects(DamageAttack hit)
    {
        // A hit cannot renew a running stun or stun a grabbed hero, but Catch can still grab a
        // stunned one.
        if (hit.isShock && !isShocked && !isCatching)
            Shock(hit.timeShock);
        if (hit.isDecreaseSpeed)
            DecreaseSpeed(SlowSeconds);
        if (hit.isDecreaseJump)
            DecreaseJump(SlowSeconds);
    }

    /// <summary>Freezes the hero. A grab during a stun lasts until the later of their ends.</summary>
    private void Hold(float seconds)
    {
        foreach (var hitbox in triggerAtt)
            hitbox.Hide();
        StopAirAttack();
        SetAnimation(aniNormal, loop: true);
        ani.TimeScale = 0;

        // With 3 seconds of a stun left, a grab of 1 second keeps the old timer, and one of 4
        // seconds replaces it.
        if (_held is { IsRunning: true } && _heldUntil > App.Clock.Now + seconds)
            return;
        _held?.Stop();
        _heldUntil = App.Clock.Now + seconds;
        _held = Delay(seconds, EndEveryAction);
    }

    private void Halt()
    {
        Node.KillTweens();
        rib.KillTweens();
        rib.Velocity = Vector2.Zero;
    }
}
