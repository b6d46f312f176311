/*
 * Runs the combos, air attacks, skills and buffs of several heroes through shared checks, mostly
 * facing both ways. The tables give the distances and the hits to expect, and the case properties
 * combine them with the two sides. A typical test starts the hero in the middle, places dummies by
 * side, performs the move and ends in AssertHandsControlBack, which proves that nothing of the
 * move is left over. Skills cast by an opponent's copy and skills cut short are covered too.
 */
namespace Duskmarch.Game.Tests.Combat;

/// <summary>What must hold of every hero's moves, whatever they look like.</summary>
public sealed class HeroMovesTests : Sparring
{
    /// <summary>
    /// 1 is right and -1 is left. Distances are multiplied by the side, so one row serves both
    /// directions.
    /// </summary>
    private static readonly int[] Sides = [1, -1];

    /// <summary>A hero, and how far ahead of it its combo is fought.</summary>
    private static readonly (HeroType Hero, float Gap)[] Combos =
    [
        (HeroType.Player2, 1.6f),
        (HeroType.Player3, 2),
        (HeroType.Player4, 2),
        (HeroType.Player5, 1.2f),
    ];

    /// <summary>A skill, how far ahead its victim stands, how often that is hit, and whether one behind is hit too.</summary>
    private static readonly (HeroType Hero, int Skill, float Gap, int Least, int Most, bool IsAllRound)[] Attacks =
    [
        (HeroType.Player2, 1, 1.8f, 7, 9, true),
        (HeroType.Player2, 4, 5, 1, 1, false),
        (HeroType.Player2, 5, 6, 1, 1, false),
        (HeroType.Player3, 1, 4, 2, 3, false),
        (HeroType.Player3, 2, 5, 1, 1, false),
        (HeroType.Player3, 4, 5, 8, 12, false),
        (HeroType.Player3, 5, 3, 1, 9, true),
        (HeroType.Player4, 1, 2.2f, 6, 6, false),
        (HeroType.Player4, 2, 2.5f, 11, 12, true),
        (HeroType.Player4, 4, 4, 1, 3, true),
        (HeroType.Player5, 1, 4, 3, 3, false),
        (HeroType.Player5, 2, 4, 1, 1, false),
        (HeroType.Player5, 3, 3, 2, 2, true),
        (HeroType.Player5, 5, 3.5f, 5, 5, true),
    ];

    public static IEnumerable<TheoryDataRow<HeroType, float, int>> ComboCases =>
        from combo in Combos
        from side in Sides
        select new TheoryDataRow<HeroType, float, int>(combo.Hero, combo.Gap, side);

    /// <summary>
    /// Fourteen rows and two sides give 28 cases. Only hero, skill and side are passed on, and the
    /// test finds the row again by hero and skill, so a pair may stand in the table just once:
    /// Array.Find would return the first.
    /// </summary>
    public static IEnumerable<TheoryDataRow<HeroType, int, int>> AttackCases =>
        from attack in Attacks
        from side in Sides
        select new TheoryDataRow<HeroType, int, int>(attack.Hero, attack.Skill, side);

    [Theory]
    [MemberData(nameof(ComboCases))]
    public void EachOfTheFiveHitsLandsOnceAndTheLastFells(HeroType hero, float gap, int side)
    {
        StartInTheMiddle(hero, side);
        Hero.typeItemDetail = TypeItemDetail.Legendary;
        var enemy = Game.PlaceDummy(gap * side);
        Game.Press(Key.J);
        // Holding the key carries the combo through its hits. It is released once the last
        // animation starts, so that no new combo begins.
        Game.RunUntil(() => Hero.currentAnimation == Hero.atk[^1], 3);
        Game.Release(Key.J);
        Game.RunUntil(() => enemy.isFall, 1);

        // Exactly five means that no hitbox struck twice in one swing and none missed.
        Assert.Equal(5, enemy.countHit);
        AssertHandsControlBack();
    }

    [Theory]
    [MemberData(nameof(ComboCases))]
    public void TheAirAttackHurtsAndLands(HeroType hero, float gap, int side)
    {
        StartInTheMiddle(hero, side);
        var enemy = Game.PlaceDummy(gap * side);
        Game.Tap(Key.K);
        Game.Run(0.3);
        Game.Tap(Key.J);
        Game.RunUntil(() => Lost(enemy) > 0, 1);
        AssertHandsControlBack();
        Assert.False(SoundManager.Ins.IsPlaying(Hero.jumpAtk));
    }

    [Theory]
    [MemberData(nameof(AttackCases))]
    public void AnAttackingSkillHurtsWhereItShould(HeroType hero, int skill, int side)
    {
        var attack = Array.Find(Attacks, row => (row.Hero, row.Skill) == (hero, skill));
        StartInTheMiddle(hero, side);
        var (ahead, behind) = (Game.PlaceDummy(attack.Gap * side), Game.PlaceDummy(-2 * side));
        Game.Cast(skill);
        // The damage is read after the cast, so that the loss is measured against the skill in
        // use.
        var damage = Hero.attackMagic;
        // This also lets the skill and its late shots run out before the losses are read.
        AssertHandsControlBack();

        // Dividing the loss by one hit's damage gives the number of hits: a loss of three times
        // attackMagic counts as 3.
        Assert.InRange(MathF.Round(Lost(ahead) / damage, 1), attack.Least, attack.Most);
        // The comparison works both ways: a skill that is not all-round must leave the dummy
        // behind untouched.
        Assert.Equal(attack.IsAllRound, Lost(behind) > 0);
    }

    [Theory]
    [MemberData(nameof(AttackCases))]
    public void AnOpponentsSkillHurtsOnlyThePlayerAndItsShotsComeBackOnThePlayersSide(
        HeroType hero,
        int skill,
        int side
    )
    {
        StartInTheMiddle(hero, side);
        // The health is large enough to outlast any skill here, so the fight does not end halfway.
        Hero.hp = Hero.currentHP = 100_000;
        var index = Game.ButtonOf(skill);
        var copy = SpawnCopy(1.8f * side, isClone: false, TypeCharacter.Enemy);
        // A last use at -100 lies long before the present, so no cooldown holds the copy's cast
        // back.
        Hero.listSkillHero[index].usedTimeBoss2 = -100;
        copy.UseSkill(index);
        // The loop runs at least 300 frames, so that shots still in flight can land, and longer if
        // the copy is still casting.
        for (var frame = 0; frame < 300 || copy.isSkill; frame++)
        {
            Game.Step();
            // The opponent's skill must not darken or shift the player's view in any frame. Only
            // skill 2 of Player4 may change the zoom.
            AssertScreenIsUntouched(mayZoom: (hero, skill) == (HeroType.Player4, 2));
        }
        Assert.Equal((true, 0), (Lost(Hero) > 0, Lost(copy)));

        // Both start again at full health, so the losses below come from the player's cast alone.
        Hero.currentHP = copy.hp = copy.currentHP = Hero.hp;
        copy.rib.Teleport(Hero.Node.Position + new Vector2(1.8f * side, 0));
        // The same skill now comes from the player, so shots the copy used before must change
        // sides: they hurt the copy and spare the hero.
        Game.Cast(skill);
        Game.Run(5);
        Assert.Equal((0, true), (Lost(Hero), Lost(copy) > 0));
    }

    [Theory]
    [InlineData(HeroType.Player3, 3, 0.5f, 8, 1)]
    [InlineData(HeroType.Player3, 3, 0.5f, 8, -1)]
    [InlineData(HeroType.Player4, 3, 0.5f, 6, 1)]
    [InlineData(HeroType.Player4, 3, 0.5f, 6, -1)]
    [InlineData(HeroType.Player5, 4, 0.8f, 5, 1)]
    [InlineData(HeroType.Player5, 4, 0.8f, 5, -1)]
    public void ABuffAddsItsShareToNormalHitsWhileItLasts(HeroType hero, int skill, float share, int seconds, int side)
    {
        StartInTheMiddle(hero, side);
        var enemy = Game.PlaceDummy(1.4f * side);
        Game.Cast(skill);
        // The hit is struck a second before the buff ends, and the 1.1 seconds after it pass the
        // end. With 8 seconds, the blow comes at 7 and must carry the bonus, and at 8.1 the bonus
        // must be 0.
        Game.Run(seconds - 1);
        Game.Tap(Key.J);
        Game.Run(1.1);
        Assert.Equal((1 + share) * Hero.attackStart, Lost(enemy), 0.1f);
        Assert.Equal(0, Hero.bonusAttack);
        AssertHandsControlBack();
    }

    [Theory]
    [InlineData(HeroType.Player2, 1, "grab")]
    [InlineData(HeroType.Player2, 1, "win")]
    [InlineData(HeroType.Player2, 1, "replay")]
    [InlineData(HeroType.Player2, 2, "replay")]
    [InlineData(HeroType.Player2, 5, "grab")]
    [InlineData(HeroType.Player2, 5, "replay")]
    [InlineData(HeroType.Player3, 2, "grab")]
    [InlineData(HeroType.Player3, 4, "grab")]
    [InlineData(HeroType.Player3, 4, "win")]
    [InlineData(HeroType.Player3, 4, "replay")]
    [InlineData(HeroType.Player4, 1, "grab")]
    [InlineData(HeroType.Player4, 2, "grab")]
    [InlineData(HeroType.Player4, 2, "replay")]
    [InlineData(HeroType.Player4, 4, "replay")]
    [InlineData(HeroType.Player4, 5, "grab")]
    [InlineData(HeroType.Player5, 1, "replay")]
    [InlineData(HeroType.Player5, 3, "grab")]
    [InlineData(HeroType.Player5, 5, "grab")]
    public void ASkillDoesNotOutliveWhatCutsItShort(HeroType hero, int skill, string interruption)
    {
        StartInTheMiddle(hero, 1);
        Game.Cast(skill);
        Game.Run(0.5);
        // Half a second in, the skill is broken off by a catch, by the end of the battle or by a
        // reload. The same check follows all three, so the hero must be able to walk even after a
        // win.
        if (interruption == "grab")
            Hero.Catch(0.5f);
        else if (interruption == "win")
            GameManager.Ins.gameState = GameState.win;
        else
            Game.Replay();

        AssertHandsControlBack();
        Assert.False(Hero.isReflect || SoundManager.Ins.IsPlaying(TypeClip.player2Skill1));
    }

    [Theory]
    [InlineData(HeroType.Player2)]
    [InlineData(HeroType.Player3)]
    public void AutoFightWinsTheFirstLevel(HeroType hero)
    {
        // This needs a real battle with enemies and an end, so it starts its own game in place of
        // the sparring one. The win must come within 120 seconds.
        using var game = HeadlessGame.StartBattle(new BattleSetup { Hero = hero, HeroLevel = 10 });
        Panel.AutoFight(true);
        game.RunUntil(() => game.State == GameState.win, 120);
    }

    private void StartInTheMiddle(HeroType hero, int side)
    {
        Start(hero: hero);
        StandInTheMiddle(side);
    }

    /// <summary>
    /// Waits up to 8 seconds for the hero to stand idle, then 3 more so that leftovers can show
    /// themselves. After that the screen must be clear, no hitbox on the hero's side may be
    /// running, and the hero must obey a key. The key stays down at the end, so callers do nothing
    /// afterwards but read results.
    /// </summary>
    private void AssertHandsControlBack()
    {
        Game.RunUntil(() => Hero is { currentAnimation: "idle", isSkill: false, isCatching: false }, 8);
        Game.Run(3);
        AssertScreenIsUntouched();
        Assert.DoesNotContain(Game.Root.GetAllInChildren<DamageController>(), hitbox =>
            hitbox is { IsRunning: true, typeChar: TypeCharacter.Actor }
        );

        // Walking against the facing proves that the hero can turn as well as move. A quarter of a
        // second covers a quarter of moveSpeed2.
        var (x, back) = (Hero.Node.X, -Hero.Facing);
        Game.Press(back < 0 ? Key.A : Key.D);
        Game.Run(0.25);
        Assert.Equal(x + back * Hero.moveSpeed2 / 4, Hero.Node.X, 0.2f);
    }

    /// <summary>
    /// The three overlays must be off and the camera unshifted. The field of view is checked too,
    /// unless the skill at hand may zoom.
    /// </summary>
    private static void AssertScreenIsUntouched(bool mayZoom = false)
    {
        var screen = CanvasGamePlay.Ins;
        Assert.False(screen.imgDark.IsActive || screen.imgDark2.IsActive || screen.imgXich.IsActive);
        Assert.Equal(Vector2.Zero, GameManager.Ins.cameraControl.followCamera.Shift);
        if (!mayZoom)
            Assert.Equal(WorldCamera.DefaultFieldOfView, App.Camera!.FieldOfView);
    }
}
