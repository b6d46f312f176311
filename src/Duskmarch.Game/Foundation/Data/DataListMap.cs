namespace Duskmarch.Game.Foundation.Data;

/// <summary>The campaign progress. Load it, change it, save it.</summary>
public sealed class DataListMap
{
    public const int LevelsPerStage = 10;
    private const int FirstClearDailyQuest = 1;

    public int currentMapPlaying;
    public int currentStage;
    public List<DataMap> listStage = [];

    public DataListMap() { }

    public DataListMap(List<DataMap> listDatamap, int currentMapPlaying)
    {
        listStage = listDatamap;
        this.currentMapPlaying = currentMapPlaying;
    }

    public static DataListMap Load() => MyUtils.LoadGameData<DataListMap>(Config.DATA_MAP);

    public void Save() => MyUtils.SaveData(Config.DATA_MAP, this);

    /// <summary>A level's running number through the whole campaign, from 0.</summary>
    public static int LevelNumber(int stage, int level) => stage * LevelsPerStage + level;

    /// <summary>
    /// Records a cleared level, opens the one after it and moves <see cref="MapControl"/> on to that one.
    /// A developer's clear (<paramref name="isHack"/>) leaves the first-clear reward unclaimed.
    /// </summary>
    public void OpenNextMap(int stage, int level, bool isHack, int star)
    {
        if (stage >= listStage.Count)
        {
            MyDebug.Log("full map");
            return;
        }

        var levels = listStage[stage].listLevel;
        MarkCleared(levels[level], isHack, star);

        if (level + 1 < levels.Count)
        {
            levels[level + 1].Unlock();
            MapControl.Ins.level++;
        }
        else if (stage + 1 < listStage.Count)
        {
            var next = listStage[stage + 1];
            next.status = DataLevel.Open;
            next.listLevel[0].Unlock();
            MapControl.Ins.stage++;
            MapControl.Ins.level = 0;
        }
    }

    /// <summary>Sets every level to open, cleared ones included.</summary>
    public void OpenFullMap()
    {
        foreach (var level in listStage.SelectMany(stage => stage.listLevel))
            level.status = DataLevel.Open;
    }

    /// <summary>How many levels of a stage are not locked.</summary>
    public int FindPassMissionInStage(int stage) =>
        listStage.ElementAtOrDefault(stage)?.listLevel.Count(IsReached) ?? 0;

    /// <summary>The running number of the level before the first locked one.</summary>
    public int FindMissionLast() =>
        FirstLocked() is var (stage, level)
            ? LevelNumber(stage, level) - 1
            : LevelNumber(listStage.Count - 1, listStage[0].listLevel.Count - 1);

    /// <summary>The stage and the level of the first locked level; two zeros when none is locked.</summary>
    public int[] FindMissionLast2() => FirstLocked() is var (stage, level) ? [stage, level] : [0, 0];

    /// <summary>The levels before each stage's first locked one, summed over the stages.</summary>
    public int CountPass() => listStage.Sum(stage => stage.listLevel.TakeWhile(IsReached).Count());

    private static bool IsReached(DataLevel level) => level.status != DataLevel.Locked;

    private static void MarkCleared(DataLevel level, bool isHack, int star)
    {
        level.isRewardCoins.AsSpan(0, star).Fill(true);
        level.isRewardStone.AsSpan(0, star).Fill(true);
        level.star = Math.Max(level.star, star);
        if (!level.isReward)
            EventDispatcher.Instance.PostEvent(EventID.DailyQuest, FirstClearDailyQuest);
        level.status = DataLevel.Cleared;
        level.isReward |= !isHack;
    }

    private (int Stage, int Level)? FirstLocked()
    {
        for (var stage = 0; stage < listStage.Count; stage++)
        {
            var level = listStage[stage].listLevel.FindIndex(level => !IsReached(level));
            if (level >= 0)
                return (stage, level);
        }
        return null;
    }
}
