namespace Duskmarch.Game.Combat.Ai;

/// <summary>Drives a copy of a hero in place of the player's input. It only calls the hero's actions.</summary>
public abstract class HeroPilot(PlayerControl playerControl) : Component
{
    /// <summary>A pilot runs at this share of its hero's speed.</summary>
    protected const float ChasePace = 1.2f;

    /// <summary>How long a summoned copy lives.</summary>
    protected const float LifeSeconds = 25;

    private const float cooldownAtk = 0.5f;

    public override int Order => PlayerControl.DriverOrder;

    /// <summary>Whom it fights or follows.</summary>
    public Node target { get; protected set; } = null!;

    protected static GameManager Game => GameManager.Ins;

    protected static PlayerControl playerMain => Game.spawnManager.playerControl;

    /// <summary>How near to its target it needs to be to strike.</summary>
    protected virtual float offsetXAtk => 2;

    protected PlayerControl Hero => playerControl;

    protected AttackButton Button { get; } = new(playerControl);

    /// <summary>The beat at which it may decide on an attack.</summary>
    protected Allowance AttackBeat { get; } = new(cooldownAtk);

    protected float Distance => MathF.Abs(target.X - Node.X);

    protected bool IsHelpless => Hero.isDead || Hero.isShocked || Hero.isCatching;

    protected bool IsBusy => Hero.isAttacking || Hero.isSkill;

    /// <summary>Takes a hero from the pool that keys and buttons do not drive.</summary>
    public static PlayerControl SpawnCopy(HeroInfo hero, Vector2 position)
    {
        var copy = hero.template.Spawn<PlayerControl>(position);
        copy.Node.Require<PlayerInput>().Remove();
        return copy;
    }

    /// <summary>Faces the target and runs at it; a pace of 0 only turns.</summary>
    /// <param name="ignoreOffset">False leaves alone a hero that is already near enough to strike.</param>
    protected void RunToPlayer(float pace, bool ignoreOffset = true)
    {
        if (ignoreOffset || Distance > offsetXAtk)
            Hero.RunTowards(target.X, pace);
    }

    protected void SetTimeDie()
    {
        if (Hero.isDead)
            return;
        Hero.SetDie();
        Hero.SetAnimation(Hero.aniNormal, loop: true);
    }

    /// <summary>A copy makes no entrance: it is ready at once.</summary>
    protected void TakeTheField()
    {
        Hero.SetAnimation(Hero.aniNormal, loop: true);
        Hero.canChangeAni = true;
    }
}
