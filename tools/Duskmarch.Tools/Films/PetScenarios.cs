/*
 * Films the pets in three ways. Attack and Gauge use Begin to equip a pet and put the hero in the
 * middle of the field, then count hits with Drain and call the pet with E. Alone needs neither
 * gauge nor key: it drives a TestPet component that starts every pet of the roster.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Engine.Ui;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Battle.Stage;
using Duskmarch.Game.Combat;
using Duskmarch.Game.Combat.Pets;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Pets;

namespace Duskmarch.Tools.Films;

/// <summary>Each pet's run against enemies that stand still, the gauge that calls it, and all three on an empty stage.</summary>
internal sealed class PetScenarios : IScenarios
{
    private const int HitsInAGauge = 20;

    public string Name => "pets";

    public IEnumerable<Scenario> All =>
        [
            new("pet1", reel => Attack(reel, TypePet.pet1, 1.8)),
            new("pet2", reel => Attack(reel, TypePet.pet2, 6)),
            new("pet3", reel => Attack(reel, TypePet.pet3, 8.1)),
            new("gauge", Gauge),
            new("alone", Alone),
        ];

    private static void Attack(Reel reel, TypePet pet, double seconds)
    {
        var game = Begin(reel, pet);
        foreach (var ahead in new[] { 2, 4.5f })
            game.PlaceDummy(ahead);
        // The gauge has to have its 20 hits before E is tapped below.
        Drain(HitsInAGauge);
        game.Run(1);
        game.Tap(Key.E);
        reel.Shoot(seconds, 18);
    }

    private static void Gauge(Reel reel)
    {
        var game = Begin(reel, TypePet.pet2);
        (reel.CloseUp, reel.Lead, reel.Footroom) = (new Vector2(620, 160), 2.4f, 140);
        // The running totals are 0, 7, 14 and 20, so the four frames show the gauge untouched, at
        // two stages between, and after HitsInAGauge hits.
        foreach (var hits in new[] { 0, 7, 7, 6 })
        {
            Drain(hits);
            reel.Shoot(0.5, 1);
        }
        game.Tap(Key.E);
        reel.Shoot(4, 2);
    }

    private static void Alone(Reel reel)
    {
        var game = reel.Start(new BattleSetup { IsSparring = true });
        // TestPet is given what it works on, the input controls' node and a group on the battle's
        // interface, before the game steps and Hide is called.
        var stage = game.Root.AddChild(nameof(TestPet)).Add<TestPet>();
        (stage.list, stage.group) = ([GameManager.Ins.inputControl.Node], GameManager.Ins.uiGamePlay.Node.Add<Group>());
        game.Step();
        stage.Hide();
        foreach (var pet in Roster.Pets.Keys)
            stage.Pet(pet);
        reel.Shoot(6, 9);
    }

    private static HeadlessGame Begin(Reel reel, TypePet pet)
    {
        // PetEquip is static and not part of the setup, so the choice goes in through the
        // preparation and outlasts this call.
        var game = reel.Start(new BattleSetup { IsSparring = true }, () => UIPet.PetEquip = (int)pet);
        game.Hero.rib.Teleport(new Vector2(StageTemplate.Middle, Ground.Height));
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Reports hits straight to the interface, so the gauge moves without any enemy being struck.
    /// </summary>
    private static void Drain(int hits)
    {
        for (var hit = 0; hit < hits; hit++)
            GameManager.Ins.uiGamePlay.CheckUsePet();
    }
}
