using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Battle.Results;
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>The moves of a campaign battle that the deeds share: a level of one goblin.</summary>
internal static class Battle
{
    public const int CoinsPickedUp = 40;

    public static PopupControl Panels => CanvasGamePlay.Ins.popupControl;

    public static HeadlessGame Start(Platform platform) =>
        Start(new BattleSetup { Turns = [BattleSetup.Turn(BattleSetup.Row(EnemyType.enemy1))] }, platform);

    /// <summary>
    /// Starts straight in a battle, with the achievements and daily quests counting as they do for a player who came
    /// from the menu, where they start to listen.
    /// </summary>
    public static HeadlessGame Start(BattleSetup setup, Platform platform)
    {
        var game = HeadlessGame.StartBattle(setup, platform: platform);
        Listen();
        return game;
    }

    /// <summary>Has the achievements and daily quests count, as they do once the menu has been shown.</summary>
    public static void Listen()
    {
        DailyQuestUI.RegisterQuest();
        Quest.RegisterAchievement();
    }

    extension(HeadlessGame game)
    {
        /// <summary>Walks in and runs until the goblin has come.</summary>
        public void Approach()
        {
            game.WalkToCheckpoint();
            game.RunUntil(() => game.Enemies.Count > 0);
            game.Hero.coinCollect = CoinsPickedUp;
        }

        /// <summary>Runs until the result panel has its buttons, then leaves for the map with its Home button.</summary>
        public void GoHome(ResultPanel panel)
        {
            game.RunUntil(
                () => game.IsShown($"{panel.Node.Name}/Home") && game.CanClick(game.Find($"{panel.Node.Name}/Home")),
                limitSeconds: 20
            );
            game.Click($"{panel.Node.Name}/Home");
            game.RunUntil(() => game.SceneName == Config.SCENE_MENU, limitSeconds: 10);
        }
    }
}
