/*
 * Checks the computer-played rival of arena battles, which is built from a leaderboard record: its
 * strength, its way of fighting, its clone, its shield and its death. Enter has to come first,
 * because it creates the game that Hero, Rival and Dispose read. AwaitTheCall then gives the
 * player's hero a huge health and runs until the fight is opened. Tests that need a rival on
 * command disable or remove its PlayerAIPVP component and use its skills directly.
 */
using Duskmarch.Game.Combat.Ai;
using Duskmarch.Game.Combat.Heroes.Player3;
using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Tests.Combat.Ai;

public sealed class OpponentTests : IDisposable
{
    /// <summary>
    /// Lets the player's hero stand and take blows for a whole test without dying, which would end
    /// the battle.
    /// </summary>
    private const float EndlessHp = 100_000;

    /// <summary>
    /// Null until Enter has run.
    /// </summary>
    private HeadlessGame _game = null!;

    /// <summary>
    /// Taken from the roster, so a hero added there is tested without a change here.
    /// </summary>
    public static TheoryData<HeroType> Heroes => [.. Roster.Heroes.Keys];

    private PlayerControl Hero => _game.Hero;

    /// <summary>
    /// Asks the director each time, so after a replay it gives the new rival. A test that needs the
    /// earlier one must keep it in a local.
    /// </summary>
    private PlayerControl Rival => _game.Director.playerControlEnemy!;

    private IEnumerable<CoinInGame> PickUps => _game.Root.GetAllInChildren<CoinInGame>().Where(item => item.IsRunning);

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Heroes))]
    public void ACopyOfEachHeroWaitsForTheCallThenHurtsThePlayerAndNeverItself(HeroType rival)
    {
        Enter(Record(rival), player: rival);
        var played = new HashSet<string>();
        Rival.ani.Started += animation => played.Add(animation);
        AwaitTheCall();
        Assert.Equal((5, -1), (MathF.Round(Rival.Node.X), Rival.Facing));

        // Records, for each loss of health, whether the rival was using a skill at that moment.
        // Two entries at the end mean that both skills and plain attacks did harm.
        var hurtBy = new HashSet<bool>();
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            var before = Hero.currentHP;
            _game.Step();
            if (Hero.currentHP < before)
                hurtBy.Add(Rival.isSkill);
        }
        Assert.Equal((2, Rival.hp), (hurtBy.Count, Rival.currentHP));
        Assert.Superset(Rival.listSkillHero.Select(skill => Rival.GetNameSkill(skill.typeName)!).ToHashSet(), played);
        // Against a player who merely stands there the rival has no cause to jump; a casting
        // player gives it one, as a later test shows.
        Assert.DoesNotContain(Rival.aniJumpUp, played);
    }

    /// <summary>
    /// A null means that the player's own value is expected. Text that is empty, not a whole
    /// number, negative or too large for an int is refused, and each field is judged alone: "1" is
    /// kept beside "99999999999". The allowed skills step up at levels 8 and 12, so 7 gives 2, 8
    /// and 11 give 3, and 12 gives 4. Skin numbers 9 and -1 become 0.
    /// </summary>
    [Theory]
    [InlineData("900", "70", 7, 2, 900, 70, 2, 2)]
    [InlineData("", "12.5", 8, 9, null, null, 3, 0)]
    [InlineData("lots", "-4", 11, -1, null, null, 3, 0)]
    [InlineData("1", "99999999999", 12, 0, 1, null, 4, 0)]
    public void TheRecordSetsItsStrengthAndNonsenseInItFallsBackOnThePlayers(
        string hpText,
        string damageText,
        int level,
        int skinNumber,
        int? hp,
        int? damage,
        int skills,
        int skin
    )
    {
        var record = Record(HeroType.Player5);
        (record.hp, record.damage, record.level, record.skin_arena) = (hpText, damageText, level, skinNumber);
        Enter(record);
        Assert.Equal((hp ?? Hero.hp, damage ?? Hero.attackStart), (Rival.currentHP, Rival.attackStart));
        Assert.Equal((skills, Rival.skinPlayer[skin]), (Rival.maxSkill, Rival.ani.Skin));
        // Any skin but the first brings the five-hit combo.
        Assert.Equal(skin > 0, Rival.maxComboAttack == 5);
    }

    [Fact]
    public void AnUnknownHeroWithZeroStatsIsAWeakerSwordsman()
    {
        Enter(
            new LeaderboardArenaInfo
            {
                hero_arena = 17,
                hp = "0",
                damage = "0",
            }
        );
        Assert.Equal(HeroType.Player1, Rival.heroType);
        // Zero is neither used as it is nor replaced by the player's full value: the result lies
        // between 40% and 80% of the player's.
        Assert.InRange(Rival.hp / Hero.hp, 0.4f, 0.8f);
        Assert.InRange(Rival.attackStart / Hero.attackStart, 0.4f, 0.8f);
    }

    [Fact]
    public void TheArcherDashesAwayFromAPlayerWhoIsTooNear()
    {
        Enter(Record(HeroType.Player3));
        Rival.rib.Teleport(Hero.Node.Position + Vector2.UnitX * 1.5f);
        AwaitTheCall();
        _game.Run(0.3);
        // From 1.5 units away, a gap of 7 or more within 0.3 seconds can only come from a dash.
        Assert.InRange(Rival.Node.X - Hero.Node.X, 7, 7.6f);
    }

    [Fact]
    public void ItJumpsAtAPlayerWhoIsCasting()
    {
        Enter(Record(HeroType.Player2), player: HeroType.Player4);
        // Without skills the rival has to answer the cast by moving or with plain attacks.
        Rival.maxSkill = 0;
        Rival.rib.Teleport(Hero.Node.Position - Vector2.UnitX * 2.5f);
        AwaitTheCall();
        _game.Cast(1);
        _game.RunUntil(() => Rival.isJumping, 2);
        // The jump and the attack that goes with it must also end, or the rival would be stuck in
        // them.
        _game.RunUntil(() => Rival is { isJumping: false, isAttacking: false }, 2);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void ItsCloneFightsForItWithAnyPlayersSkillsAndCanBeKilledWithoutEndingTheFight(HeroType player)
    {
        Enter(Record(HeroType.Player4), player);
        AwaitTheCall();
        // The rival is silenced from here on, so harm done to the player comes from the clone. The
        // wait below lets a dash already begun finish before the skill is asked for.
        Rival.Node.Require<PlayerAIPVP>().IsEnabled = false;
        _game.RunUntil(() => !Rival.isDashing);
        Rival.UseSkill(3);
        _game.Run(1.2);
        var clone = _game.Root.GetAllInChildren<PlayerControl>().Single(hero => hero.isAI);
        Hero.listSkillHero.ForEach(skill => skill.usedTimeBoss2 = -100);
        _game.Run(15);
        // The player has been hurt while the clone and its owner have lost nothing, so neither
        // side's clone nor rival hits the other.
        Assert.Equal((true, clone.hp, Rival.hp), (Hero.currentHP < Hero.hp, clone.currentHP, Rival.currentHP));

        clone.Node.Require<PlayerAIAutoAtk>().IsEnabled = false;
        // The hero must be free to act again before it is made to attack below.
        _game.RunUntil(() => !clone.isSkill && !Hero.isShocked, 8);
        _game.Run(1); // Its last shots land.
        var hud = GameManager.Ins.uiGamePlay;
        // Read only after the last shots have landed, because these texts must be unchanged once
        // the clone is dead: its death may not touch either health bar.
        var bars = (hud.txtHp.Text, hud.txtHpEnemy.Text);
        clone.currentHP = 1;
        // The rival goes behind the hero and the clone in front, within reach, so the held attack
        // strikes the clone alone. With 1 health left, one hit is enough.
        Rival.rib.Teleport(Hero.Node.Position - Vector2.UnitX * 3);
        clone.rib.Teleport(Hero.Node.Position + Vector2.UnitX * 1.3f);
        _game.Press(Key.J);
        _game.RunUntil(() => clone.Node.IsDestroyed, 3);
        Assert.Equal(GameState.playing, _game.State);
        Assert.Equal(bars, (hud.txtHp.Text, hud.txtHpEnemy.Text));

        _game.Release(Key.J);
        // Clears the items lying about, so that any found afterwards is new. This shows that the
        // battle still hands out pick-ups after the clone's death.
        PickUps.ToList().ForEach(item => item.Node.Recycle());
        _game.RunUntil(() => PickUps.Any(), 11);
    }

    [Fact]
    public void ItsShieldLetsItsOwnSidesShotsPass()
    {
        Enter(Record(HeroType.Player2));
        Rival.Node.Require<PlayerAIPVP>().IsEnabled = false;
        AwaitTheCall();
        // UseSkill takes a position in the list, so the shield is looked up by its typeName.
        Rival.UseSkill(Rival.listSkillHero.FindIndex(skill => skill.typeName == 2));
        _game.RunUntil(() => Rival is { isReflect: true, isSkill: false }, 2);

        // The arrow starts inside the raised shield and belongs to the rival; it must still be
        // flying after 0.2 seconds instead of being stopped.
        var shot = Player3Effects.Of(Shot.Arrow).Spawn(Rival.Node.Position + Vector2.UnitY).OwnedBy(Rival);
        _game.Run(0.2);
        Assert.True(shot.IsActive);
    }

    [Fact]
    public void ThePlainPilotClosesInRestsBetweenAttacksAndIsGoneAfterTwentyFiveSeconds()
    {
        Enter(Record(HeroType.Player1));
        var rival = Rival;
        // The arena pilot has to go before PlayerAI is added, or two pilots would steer one hero.
        rival.Node.Require<PlayerAIPVP>().Remove();
        AwaitTheCall();
        rival.Node.Add(new PlayerAI(rival));
        _game.RunUntil(() => rival.isAttacking, 4);
        Assert.InRange(rival.Node.X - Hero.Node.X, 0.8f, 1);

        _game.RunUntil(() => !rival.isAttacking, 4);
        // The earliest time for the next attack is 3 seconds after the last one ended. The 0.05
        // taken off below allows for the length of a frame.
        var rested = App.Clock.Now + 3;
        _game.RunUntil(() => rival.isAttacking, 5);
        Assert.True(App.Clock.Now >= rested - 0.05 && Hero.currentHP < Hero.hp);
        _game.RunUntil(() => rival.Node.IsDestroyed, 25);
    }

    [Fact]
    public void ItsDeathWinsAndAReplayBringsANewOneWithoutTakingThePlayersHero()
    {
        Enter(Record(HeroType.Player1));
        var (player, first) = (Hero, Rival);
        // The replay must keep the player's hero, destroy the old rival and create another object
        // in its place.
        _game.Replay();
        Assert.True(Hero == player && first.Node.IsDestroyed && Rival != first);

        AwaitTheCall();
        Rival.currentHP = 1;
        _game.Press(Key.J);
        _game.RunUntil(() => _game.State == GameState.win, 30);
    }

    /// <summary>
    /// A well-formed record for tests to alter. Its hero number is one less than the value of the
    /// enum.
    /// </summary>
    private static LeaderboardArenaInfo Record(HeroType hero) =>
        new()
        {
            username = "Rook",
            hero_arena = (int)hero - 1,
            hp = "5000",
            damage = "60",
            level = 20,
            skin_arena = 2,
        };

    private void Enter(LeaderboardArenaInfo record, HeroType player = HeroType.Player1) =>
        _game = HeadlessGame.StartBattle(
            new BattleSetup
            {
                Hero = player,
                HeroLevel = 20,
                Mode = ModeGame.Arena,
                Opponent = record,
            }
        );

    /// <summary>
    /// Raises hp together with currentHP, so the hero starts at full health and a later currentHP
    /// below hp proves a hit.
    /// </summary>
    private void AwaitTheCall()
    {
        Hero.hp = Hero.currentHP = EndlessHp;
        _game.RunUntil(() => GameManager.Ins.isReady);
    }
}
