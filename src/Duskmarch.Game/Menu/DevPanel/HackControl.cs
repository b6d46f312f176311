/*
 * Gives developers quick ways to change the saved currencies, the campaign's progress and the hero
 * in play. The currency handlers go through the menu hub, while the campaign handlers share
 * ChangeMap, which saves and then has the level page reload. The layouts of this panel test IsOn
 * before they add anything to a screen.
 */
using Duskmarch.Game.Economy.Quests;
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Menu.DevPanel;

/// <summary>The developers' shortcuts to currencies, the campaign's levels and the hero's.</summary>
public static class HackControl
{
    public const int CoinsGranted = 1_000;
    public const int GemsGranted = 1_000;
    public const int StonesGranted = 100_000;
    public const int TicketsGranted = 10_000;
    public const int WarCoinsGranted = 10_000;

    /// <summary>The panel exists only where the configuration asks for it.</summary>
    public static bool IsOn => App.Config.GetValue<bool>("Developer:Panel");

    public static void OnClickAddCoin() => CanvasMenu.Ins.SaveDataCoin(CoinsGranted);

    public static void OnClickAddGem() => CanvasMenu.Ins.SaveDataGem(GemsGranted);

    public static void OnClickAddStone() => CanvasMenu.Ins.SaveDataStone(StonesGranted);

    public static void OnClickAddticket() => CanvasMenu.Ins.SaveDataTicket(TicketsGranted);

    public static void OnClickAddWarCoin() => CanvasMenu.Ins.SaveDataWar(null, WarCoinsGranted);

    public static void OnClickResetStone() => CanvasMenu.Ins.ResetStone();

    public static void OnClickResetTicket() => CanvasMenu.Ins.ResetTicket();

    /// <summary>Marks the furthest open level as cleared, which opens the next.</summary>
    public static void OnClickOpenMap() =>
        ChangeMap(map =>
        {
            // The pair names the first locked level, so the second number is lowered by one to
            // reach the level before it: [2, 5] leads to OpenNextMap(2, 4). A 0 stays 0 instead of
            // turning negative.
            var firstLocked = map.FindMissionLast2();
            map.OpenNextMap(firstLocked[0], Math.Max(firstLocked[1] - 1, 0), isHack: true, star: 0);
        });

    public static void OnClickOpenFullMap() => ChangeMap(map => map.OpenFullMap());

    public static void OnClickLevelUp()
    {
        var hero = MapControl.Ins.Hero;
        // The record's present isUnlock is passed back, so the call asks for a higher level and
        // for no change of ownership.
        DataControl.Ins.SaveDataHero(hero.heroType, levelUp: true, hero.LoadRecord().isUnlock);
        CanvasMenu.Ins.selectLevel.LoadDataHero();
        EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.morePower1);
    }

    /// <summary>
    /// Saving comes before the reload, because a page that reads the save file would otherwise draw
    /// the old progress.
    /// </summary>
    private static void ChangeMap(Action<DataListMap> change)
    {
        var map = DataListMap.Load();
        change(map);
        map.Save();
        CanvasMenu.Ins.selectLevel.LoadataMap();
    }
}
