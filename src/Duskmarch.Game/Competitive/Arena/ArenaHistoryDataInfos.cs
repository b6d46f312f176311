namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The latest arena fights, oldest first.</summary>
public sealed class ArenaHistoryDataInfos
{
    public List<ArenaHistoryDataInfo> arenaHistoryDataInfos = [];

    /// <summary>A damaged file is set aside: a fight's result must not be lost over it.</summary>
    public static ArenaHistoryDataInfos Load() =>
        MyUtils.LoadOrSetAside(Config.DATA_FILE_HISTORY, ForeignJson.TryRead<ArenaHistoryDataInfos>);

    public void Save() => MyUtils.SaveData(Config.DATA_FILE_HISTORY, this);

    public int GetNextId() => arenaHistoryDataInfos.Count == 0 ? 0 : arenaHistoryDataInfos.Max(fight => fight.id) + 1;
}

/// <summary>One past fight. A loss that is not marked as a revenge may still be revenged.</summary>
public sealed class ArenaHistoryDataInfo
{
    public int id;
    public string dateTime = "";
    public bool isWin;
    public bool isRevenge;
    public LeaderboardArenaInfo enemyInfo = new();

    public ArenaHistoryDataInfo() { }

    public ArenaHistoryDataInfo(int id, LeaderboardArenaInfo enemyInfo, string dateTime, bool isWin, bool isRevenge) =>
        (this.id, this.enemyInfo, this.dateTime, this.isWin, this.isRevenge) = (
            id,
            enemyInfo,
            dateTime,
            isWin,
            isRevenge
        );
}
