using Duskmarch.Engine.Input;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Benchmarks.Play;

/// <summary>What the player of a <see cref="Sitting"/> does.</summary>
internal static class Script
{
    public const int Skills = 5;

    private const int LevelWithEverySkill = 20;
    private const float EndlessHp = 1e6f;
    private const double SecondsPerScreen = 0.5;

    /// <summary>Signs up, opens the map's screens one after another and turns all its pages.</summary>
    public static void TourMenus(this HeadlessGame game)
    {
        game.Run(SecondsPerScreen);
        game.GoToMap().SignUp("Rowan");
        var map = CanvasMenu.Ins.selectLevel;
        foreach (
            var button in new[]
            {
                map.btnEquipment,
                map.btnShop,
                map.btnPet,
                map.btnGift,
                map.btnDailyQuest,
                map.btnAchievment,
                map.btnSpin,
                map.btnMail,
                map.btnAvatar,
                map.btnSetting,
            }
        )
        {
            game.Click(button);
            game.Run(SecondsPerScreen);
            game.Tap(Key.Escape);
        }
        while (map.btnNext.IsRunning)
        {
            game.Click(map.btnNext);
            game.Run(SecondsPerScreen);
        }
        foreach (var mode in (string[])["Modes/Tournament", "Modes/Arena"])
        {
            if (!CanvasMenu.Ins.modeUI.IsRunning)
                game.Click(map.btnModes);
            game.Click(mode);
            game.AwaitServer();
            game.Run(SecondsPerScreen);
            game.Tap(Key.Escape);
        }
    }

    /// <summary>Goes by way of the menu to a level that lists these kinds, where the hero cannot die.</summary>
    public static void EnterLevel(this HeadlessGame game, HeroType hero, int stage, IEnumerable<EnemyType> kinds)
    {
        game.LoadScene(Config.SCENE_MENU);
        game.Run(SecondsPerScreen);
        game.EnterBattle(
            new BattleSetup
            {
                Hero = hero,
                HeroLevel = LevelWithEverySkill,
                Stage = stage,
                Turns = [BattleSetup.Turn([.. kinds.Select(kind => BattleSetup.Row(kind))])],
                IsSparring = true,
            }
        );
        game.Director.checkpoints[0].checkRight.Show();
        game.Hero.currentHP = game.Hero.hp = EndlessHp;
    }

    /// <summary>The bosses close every second stage.</summary>
    public static int StageOf(EnemyType boss) => 2 * ((int)boss / (int)EnemyType.boss1) - 1;

    /// <summary>Casts a skill, counted from 1, as soon as the hero is free and whatever its cooldown.</summary>
    public static void CastAtOnce(this HeadlessGame game, int skill)
    {
        var hero = game.Hero;
        game.RunUntil(() => !hero.isSkill);
        game.RunUntil(() =>
        {
            var button = game.ButtonOf(skill);
            hero.ResetCooldownSkill();
            hero.UseSkill(button);
            return hero.isSkill;
        });
    }

    public static EnemyControl Undying(this EnemyControl enemy)
    {
        enemy.currentHP = enemy.hp = EndlessHp;
        return enemy;
    }
}
