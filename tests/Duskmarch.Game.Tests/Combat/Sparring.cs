namespace Duskmarch.Game.Tests.Combat;

/// <summary>A hero with every skill, alone in the real battle scene.</summary>
public abstract class Sparring(HeroType usualHero = HeroType.Player1) : IDisposable
{
    private static readonly Template Blow = new("Blow", node =>
    {
        node.AddHitbox(new BoxCollider(0.3f, 0.3f), TypeCharacter.Enemy);
        node.AddLifetime(0.03f);
    });

    private HeadlessGame? _game;

    protected HeadlessGame Game => _game ?? Start();

    protected PlayerControl Hero => Game.Hero;

    protected static InputControl Panel => GameManager.Ins.inputControl;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Only a test that prepares saves or settings, or picks its hero, needs to call this.</summary>
    protected HeadlessGame Start(Action? prepare = null, int level = 20, HeroType? hero = null)
    {
        _game = HeadlessGame.StartBattle(
            new BattleSetup
            {
                Hero = hero ?? usualHero,
                HeroLevel = level,
                IsSparring = true,
            },
            prepare
        );
        _game.Hero.critRate = -1; // Even a rate of 0 crits once in a hundred.
        return _game;
    }

    protected void StandInTheMiddle(int side)
    {
        Hero.rib.Teleport(new Vector2(StageTemplate.Middle, Ground.Height));
        Game.Face(side);
        Game.Run(1.5); // For the camera to follow: shots fly only as far as it sees.
    }

    protected static float Lost(BaseCharacterController fighter) => fighter.hp - fighter.currentHP;

    /// <summary>Lands an enemy's blow on a hero through a real contact.</summary>
    protected void Strike(PlayerControl victim, BaseCharacterController attacker, float damage) =>
        Strike(Game, victim, attacker, damage);

    protected static void Strike(
        HeadlessGame game,
        PlayerControl victim,
        BaseCharacterController attacker,
        float damage
    )
    {
        attacker.attack = damage;
        Blow.Spawn(victim.Node.Position + Vector2.UnitY * 0.7f).OwnedBy(attacker);
        game.Step(3);
    }

    /// <summary>A second such hero with no driver, set up as a clone's or an opponent's pilot would.</summary>
    protected PlayerControl SpawnCopy(float ahead, bool isClone, TypeCharacter side)
    {
        var copy = Hero.dataHero.template.Spawn<PlayerControl>(Hero.Node.Position + new Vector2(ahead, 0));
        (copy.isAI, copy.isEnemy, copy.typeCharacter) = (isClone, !isClone, side);
        (copy.dataHero, copy.listSkillHero) = (Hero.dataHero, Hero.listSkillHero);
        (copy.hp, copy.currentHP, copy.attackStart, copy.critRate, copy.canChangeAni) = (1000, 1000, 100, -1, true);
        if (side == TypeCharacter.Enemy)
            copy.SetupEnemy();
        copy.RunTowards(Hero.Node.X, 0);
        Game.Step(2);
        return copy;
    }
}
