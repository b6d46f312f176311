using Duskmarch.Game.Economy.Quests;
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Menu.DevPanel;

/// <summary>The developers' shortcuts through the campaign and the hero's levels.</summary>
public static class HackControl
{
    /// <summary>The panel exists only where the configuration asks for it.</summary>
    public static bool IsOn => App.Config.GetValue<bool>("Developer:Panel");

    /// <summary>Marks the furthest open level as cleared, which opens the next.</summary>
    public static void OnClickOpenMap() =>
        ChangeMap(map =>
        {
            var firstLocked = map.FindMissionLast2();
            map.OpenNextMap(firstLocked[0], Math.Max(firstLocked[1] - 1, 0), isHack: true, star: 0);
        });

    public static void OnClickOpenFullMap() => ChangeMap(map => map.OpenFullMap());

    public static void OnClickLevelUp()
    {
        var hero = DataControl.Ins.LoadDataHero(MapControl.Ins.heroType);
        DataControl.Ins.SaveDataHero(hero.heroType, levelUp: true, hero.LoadRecord().isUnlock);
        CanvasMenu.Ins.selectLevel.LoadDataHero();
        EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.morePower1);
    }

    private static void ChangeMap(Action<DataListMap> change)
    {
        var map = DataListMap.Load();
        change(map);
        map.Save();
        CanvasMenu.Ins.selectLevel.LoadataMap();
    }
}
