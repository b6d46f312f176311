/*
 * Checks the pet from its gauge to its return to the pool: blows taken fill the gauge, the full
 * gauge lights the button, and a call by key, button or auto-fight sends the pet out and starts a
 * cooldown. Most tests equip a pet, fill the gauge with TakeHits or Land, change the state of the
 * fight and then try to call. A dark button must go with a dead key, so the two are often asserted
 * together. Arena tests let the opponent's gauge call a pet as well.
 */
using Duskmarch.Game.Combat.Ai;
using Duskmarch.Game.Combat.Pets;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Economy.Ads.StandIns;
using Duskmarch.Game.Menu.Pets;

namespace Duskmarch.Game.Tests.Combat;

public sealed class PetTests : Sparring
{
    /// <summary>
    /// Each blow is worth a twentieth of the gauge, however little it hurts.
    /// </summary>
    private const int HitsInAGauge = 20;

    private static UIGamePlay Hud => GameManager.Ins.uiGamePlay;

    [Fact]
    public void TwentyHitsReadyThePetAndItsCooldownIgnoresFurtherHits()
    {
        StartWith(TypePet.pet1);
        TakeHits(HitsInAGauge - 1);
        Game.Tap(Key.E);
        // The fill shows what is still missing: 19 of 20 hits leave 1 - 19/20 = 0.05.
        Assert.Equal(0.05f, Hud.imgFillPet.FillAmount, 0.001f);
        Assert.False(Hud.glowPet.IsActive || IsOut(Game));

        TakeHits(1);
        Assert.True(Hud.glowPet.IsActive);
        Game.Click(Hud.btnPet);
        Game.Step(2);
        // The timer shows whole seconds already begun, so a cooldown of 30 reads 29 just after the
        // call.
        Assert.Equal((true, false, "29"), (IsOut(Game), Hud.glowPet.IsActive, Hud.txtTimerUsePet.Text));

        TakeHits(HitsInAGauge);
        // Blows during the cooldown are not stored. The fill stays at 1, which is an empty gauge.
        Assert.Equal(1, Hud.imgFillPet.FillAmount);
        Game.RunUntil(() => Hud.txtTimerUsePet.Text == "", 30);
        TakeHits(HitsInAGauge);
        // A stunned hero must still be able to call its pet.
        Hero.Shock(2);
        Game.Tap(Key.E);
        Assert.True(IsOut(Game));
    }

    [Fact]
    public void TheKeyIsDeadAndTheButtonDarkInAPauseAndAutoFightCallsThePetByItself()
    {
        StartWith(TypePet.pet2);
        TakeHits(HitsInAGauge);
        Assert.True(Hud.glowPet.IsActive);
        Game.Tap(Key.Escape);
        Game.Tap(Key.E);
        Assert.False(Hud.glowPet.IsActive || IsOut(Game));

        Game.Tap(Key.Escape);
        // The key pressed during the pause must not have spent the gauge, so the button lights
        // again without another blow.
        Assert.True(Hud.glowPet.IsActive);
        Game.PlaceDummy(1.5f);
        Panel.AutoFight(true);
        Game.RunUntil(() => IsOut(Game), 2);
    }

    [Fact]
    public void TheCooldownWaitsWhileAReviveIsOffered()
    {
        StartWith(TypePet.pet1);
        TakeHits(HitsInAGauge);
        Game.Tap(Key.E);
        var offer = CanvasGamePlay.Ins.popupControl.goMoreLive;
        offer.Show();
        // The clock is set running after the offer is shown, so the timer has to stand still
        // because of the offer and not because time has stopped.
        App.Clock.Scale = 1;
        Game.Run(2.5);
        Assert.Equal("29", Hud.txtTimerUsePet.Text);

        offer.Hide();
        // Once the offer is hidden, one second takes the timer from 29 to 28: the wait of 2.5
        // seconds was not counted.
        Game.Run(1);
        Assert.Equal("28", Hud.txtTimerUsePet.Text);
    }

    /// <summary>The button is read from the fight each frame: a fight stopped in any way, however it came to be, is dark.</summary>
    [Theory]
    [InlineData(GameState.pause)]
    [InlineData(GameState.gameover)]
    [InlineData(GameState.win)]
    [InlineData(GameState.prepair)]
    [InlineData(GameState.menu)]
    public void EveryStateButPlayDarkensTheButtonAndPlayLightsItAgain(GameState stopped)
    {
        StartWith(TypePet.pet1);
        TakeHits(HitsInAGauge);
        GameManager.Ins.gameState = stopped;
        Game.Step();
        Game.Tap(Key.E);
        Assert.False(Hud.glowPet.IsActive || IsOut(Game));

        // Neither the stop nor the key pressed during it may cost the gauge, so play alone brings
        // the glow back.
        GameManager.Ins.gameState = GameState.playing;
        Game.Step();
        Assert.True(Hud.glowPet.IsActive);
        Game.Tap(Key.E);
        Assert.True(IsOut(Game));
    }

    [Fact]
    public void AFallenHeroCannotCallAndItsButtonGlowsAgainOnlyWhenItIsRevived()
    {
        StartWith(TypePet.pet1);
        var attacker = Game.PlaceDummy(-3);
        TakeHits(HitsInAGauge - 1);
        // Health is lowered only now, because the 19 blows before it cost health too.
        Hero.currentHP = 1;
        Strike(Hero, attacker, 1); // The last hit of the gauge fells the hero.
        var offer = CanvasGamePlay.Ins.popupControl.goMoreLive;
        // The presses come 0.6 and 1.2 seconds after the fall. By then the gauge has had time to
        // fill, so the button is dark because the hero is down.
        for (var press = 0; press < 2; press++)
        {
            Game.Run(0.6);
            Game.Tap(Key.E);
            Assert.False(IsOut(Game));
            Assert.False(Hud.glowPet.IsActive);
        }
        Game.RunUntil(() => offer.IsActive, 3);
        Game.Tap(Key.E);
        Assert.False(Hud.glowPet.IsActive || IsOut(Game));

        Game.Click(offer.Require<UIMoreLive>().btnYes);
        // Accepting plays an advertisement first, so the wait allows for its length and one second
        // more.
        Game.RunUntil(() => !offer.IsActive, AdScreen.PlaySeconds + 1);
        // The gauge filled by the fatal blow must survive the revival.
        Assert.True(Hud.glowPet.IsActive);
        Game.Tap(Key.E);
        Assert.True(IsOut(Game));
    }

    [Fact]
    public void AWonBattleLeavesTheButtonDarkAndCallsNothing()
    {
        // A single turn means that clearing its enemies wins the battle.
        var goblin = BattleSetup.Turn(BattleSetup.Row(EnemyType.enemy1));
        using var game = HeadlessGame.StartBattle(new BattleSetup { Turns = [goblin] }, () =>
            UIPet.PetEquip = (int)TypePet.pet1
        );
        game.WalkToCheckpoint();
        game.RunUntil(() => game.Enemies.Count > 0);
        Land(game, game.Hero, game.Enemies[0], HitsInAGauge);
        Assert.True(Hud.glowPet.IsActive);

        game.ClearEnemies();
        game.RunUntil(() => game.State == GameState.win);
        game.Tap(Key.E);
        Assert.False(Hud.glowPet.IsActive || IsOut(game));
    }

    [Theory]
    [InlineData("time out")]
    [InlineData("lost connection")]
    [InlineData("away too long")]
    [InlineData("won by a blow")]
    public void AnArenaFightStoppedWithTheHeroStandingLeavesTheButtonDarkAndCallsNothing(string ending)
    {
        using var game = HeadlessGame.StartBattle(
            new BattleSetup
            {
                Mode = ModeGame.Arena,
                Opponent = new LeaderboardArenaInfo { hp = "5000", damage = "1" },
            },
            () => UIPet.PetEquip = (int)TypePet.pet1
        );
        var (hero, rival) = (game.Hero, game.Director.playerControlEnemy!);
        // With its AI off the rival neither moves nor strikes by itself, so the blows are those
        // the test lands.
        rival.Node.Require<PlayerAIPVP>().IsEnabled = false;
        hero.hp = hero.currentHP = 100_000;
        game.RunUntil(() => GameManager.Ins.isReady);
        Land(game, hero, rival, HitsInAGauge);
        // The button is seen lit first, so its darkness later must come from the ending.
        Assert.True(Hud.glowPet.IsActive);

        if (ending == "time out")
            Hud.timerArena = 0;
        else if (ending == "lost connection")
            Hud.EndGameWhenNoInternet();
        else if (ending == "won by a blow")
        {
            // One point of health lets the next light blow finish the rival while the hero stays
            // up.
            rival.currentHP = 1;
            Land(game, rival, hero, 1);
        }
        else
            CanvasGamePlay.Ins.popupControl.ShowGameover(); // as the arena's guard does
        game.Run(1.2);
        game.Tap(Key.E);
        Assert.False(Hud.glowPet.IsActive || IsOut(game));
    }

    [Fact]
    public void WithoutAPetThereIsNoButtonAndNothingToCall()
    {
        StartWith(TypePet.none);
        TakeHits(HitsInAGauge);
        Game.Tap(Key.E);
        Assert.False(Hud.btnPet.Node.IsActive || IsOut(Game));
    }

    [Theory]
    [InlineData(TypePet.pet1, 2)]
    [InlineData(TypePet.pet2, 2)]
    [InlineData(TypePet.pet3, 3)]
    public void APetCutShortByAReplayIsReusedAndMakesItsWholeRunEvenIfCalledInAJump(TypePet type, int leastHits)
    {
        StartWith(type);
        TakeHits(HitsInAGauge);
        Game.Tap(Key.E);
        Game.Run(type == TypePet.pet1 ? 0.3 : 2.4);
        // Single fails if there is more than one pet. The reference is kept to prove that the
        // second call runs this same object.
        var pet = Game.Root.GetAllInChildren<PetBase>().Single();
        Game.Replay();
        Assert.Equal((false, ""), (IsOut(Game), Hud.txtTimerUsePet.Text));

        StandInTheMiddle(1);
        TakeHits(HitsInAGauge);
        // The hero's health is read after the gauge is filled, since those blows lower it. From
        // here on the pet must not hurt its owner.
        var (enemy, ownHp) = (Game.PlaceDummy(2), Hero.currentHP);
        Game.Tap(Key.K);
        Game.Run(0.3);
        Game.Tap(Key.E);
        Assert.True(pet.IsRunning);
        Game.RunUntil(() => !pet.IsRunning, 10);

        // Dividing by attackTemp turns the loss into a number of hits.
        Assert.InRange(Lost(enemy) / pet.attackTemp, leastHits, 20);
        // Two calls must leave one pet in the pool: it went back, and no second one was made.
        Assert.Equal((ownHp, 1), (Hero.currentHP, ObjectPool.CountPooled(Roster.Pets[type])));
        // A second after the pet has gone, none of its hitboxes may still be running.
        Game.Run(1);
        Assert.DoesNotContain(Game.Root.GetAllInChildren<DamageController>(), hitbox =>
            hitbox.IsRunning && hitbox.characterController == pet
        );
    }

    [Fact]
    public void ThePetTakenOnThePetScreenComesIntoTheNextBattle()
    {
        using var game = HeadlessGame.StartOnMap();
        var screen = CanvasMenu.Ins.uiPet;
        // The pet has to be owned before it can be equipped. Index 2 is the third pet, which is
        // why Pet3Control is expected below.
        DataControl.Ins.dataPet.listPet[2].isBuy = true;
        game.Click(CanvasMenu.Ins.selectLevel.btnPet);
        game.Click(screen.uiPetInfos[2].btn);
        game.Click(screen.btnEquip);

        game.EnterBattle(new BattleSetup { IsSparring = true });
        Land(game, game.Hero, game.PlaceDummy(-3), HitsInAGauge);
        game.Tap(Key.E);

        Assert.Equal("Pets/Pet3/portrait", Hud.imgIconPet.Picture!.Name);
        Assert.IsType<Pet3Control>(game.Root.GetAllInChildren<PetBase>().Single());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnOpponentWithAnyPetCallsTheThunderbirdWhichHurtsOnlyThePlayer(int pet)
    {
        // A pet of 0 means none. Any other number still brings Pet3Control, as the case with 1
        // shows.
        var record = new LeaderboardArenaInfo
        {
            hp = "5000",
            damage = "60",
            pet = pet,
        };
        using var game = HeadlessGame.StartBattle(new BattleSetup { Mode = ModeGame.Arena, Opponent = record });
        var (hero, rival) = (game.Hero, game.Director.playerControlEnemy!);
        rival.Node.Require<PlayerAIPVP>().IsEnabled = false;
        hero.hp = hero.currentHP = 100_000;
        game.RunUntil(() => GameManager.Ins.isReady);
        rival.rib.Teleport(hero.Node.Position + Vector2.UnitX * 2);

        Land(game, rival, hero, HitsInAGauge - 1);
        Assert.False(IsOut(game));
        // The twentieth blow must call the pet by itself: no key is pressed and the rival's AI is
        // off.
        Land(game, rival, hero, 1);
        // This is read after the last blow, so any later loss would be the pet's doing.
        var rivalHp = rival.currentHP;
        Assert.Equal(pet != 0, game.Root.GetAllInChildren<Pet3Control>().Any());
        game.RunUntil(() => !IsOut(game), 10);

        Assert.Equal((pet != 0, rivalHp), (Lost(hero) > 0, rival.currentHP));
    }

    /// <summary>
    /// A pet resting in the pool can still be found in the tree, so only a running one counts as
    /// out.
    /// </summary>
    private static bool IsOut(HeadlessGame game) => game.Root.GetAllInChildren<PetBase>().Any(pet => pet.IsRunning);

    /// <summary>Lands light blows and waits for the gauge to follow.</summary>
    private static void Land(HeadlessGame game, PlayerControl victim, BaseCharacterController attacker, int hits)
    {
        for (var hit = 0; hit < hits; hit++)
            Strike(game, victim, attacker, 1);
        game.Run(0.5);
    }

    /// <summary>
    /// The pet is equipped in the callback of Start, so that the battle already knows it when it
    /// begins.
    /// </summary>
    private void StartWith(TypePet pet) => Start(() => UIPet.PetEquip = (int)pet);

    private void TakeHits(int hits)
    {
        var attacker = Game.PlaceDummy(-3);
        Land(Game, Hero, attacker, hits);
        // The attacker is removed, so it cannot draw or stop attacks meant for a later dummy.
        attacker.Recycle();
    }
}
