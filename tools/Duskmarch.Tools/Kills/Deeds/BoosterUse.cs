using Duskmarch.Game.Battle;
using Duskmarch.Game.Combat.Fighter;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Mission;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>
/// Plays the first level from its mission popup with a booster chosen, which the battle spends as it loads, counting it
/// towards an achievement and a daily quest.
/// </summary>
internal sealed class BoosterUse : Deed
{
    private const Booster Chosen = Booster.Power;

    public override string Name => "booster-use";

    private static MissionTargetUI Mission => Menu.Hub.selectLevel.MissionTargetUI;

    public override void Prepare(HeadlessGame game)
    {
        base.Prepare(game);
        App.Settings.SetInt(Boosters.CountKey(Chosen), 2);
        App.Settings.SetInt(Boosters.ChoiceKey(Chosen), Boosters.Chosen);
    }

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.Click("1-1");
        begun();
        game.Click(Mission.btnPlay);
        game.RunUntil(() => GameManager.Current is { isReady: true }, limitSeconds: 20);
        earned();
    }
}
