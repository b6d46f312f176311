/*
 * Starts the game headlessly, steps its loop once, then builds each hero template in the roster
 * and compares the names on its PlayerControl with the contents of its rig. Each hero runs in a
 * findings.Try of its own.
 */
using Duskmarch.Engine.Rigs;
using Duskmarch.Game.Combat.Fighter;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Checks;

/// <summary>Every hero's rig has the animations and combo events that its template and its table rely on.</summary>
internal sealed class HeroCheck : ICheck
{
    public string Name => "heroes";

    public void Run(Findings findings)
    {
        DuskmarchGame.Start();
        App.Loop.Step(0);
        foreach (var template in Roster.Heroes.Values)
            findings.Try(() => Check(template.Build().Require<PlayerControl>(), findings));
    }

    private static void Check(PlayerControl hero, Findings findings)
    {
        var rig = hero.ani.Data;
        var file = RigData.FileOf(rig.Name);
        string[] animations =
        [
            hero.aniNormal,
            hero.aniMove,
            hero.aniStart,
            hero.aniDie,
            hero.aniDash,
            hero.aniJumpUp,
            hero.aniJumping,
            .. hero.aniJumpAtk,
            .. hero.atk,
            .. hero.aniSkill.SelectMany(row => row.nameSkill),
        ];
        // Except also drops repeats, so a name used by several fields is reported once.
        foreach (var name in animations.Except(rig.Animations.Keys))
            findings.Add($"{file}: animations: {name} is missing.");
        // The last attack has no next hit, so it needs no event: with five attacks, the first four
        // are checked.
        foreach (var name in hero.atk.SkipLast(1))
        {
            var chains = rig.Animation(name).Events.Any(cue => cue.Name == hero.eventCall);
            findings.Require(chains, $"{file}: {name}: no {hero.eventCall} event starts the next hit.");
        }
        foreach (var skill in DataControl.Ins.Hero(hero.heroType).dataSkill.listSkill)
            findings.Require(hero.GetNameSkill(skill.typeName) is not null, $"{file}: {skill.mName} has no animation.");
        // The built object is dropped; building is itself the test, and a failure surfaces as an
        // exception.
        foreach (var attack in hero.listObjectSkill)
            attack?.Build();
    }
}
