namespace Duskmarch.Game.Foundation.Data;

/// <summary>The player's progress in one stage of the campaign.</summary>
public sealed class DataMap
{
    public string nameMap = "";
    public int status;
    public List<DataLevel> listLevel = [];

    public DataMap() { }

    public DataMap(string nameMap, int status, List<DataLevel> dataLevel)
    {
        this.nameMap = nameMap;
        this.status = status;
        listLevel = dataLevel;
    }
}

/// <summary>The player's progress in one level, and which of its one-time rewards have been paid.</summary>
public sealed class DataLevel
{
    public const int Locked = 0;
    public const int Open = 1;
    public const int Cleared = 2;
    public const int MaxStars = 3;

    public int id;
    public int status;
    public bool isReward;
    public int star;
    public bool[] isRewardStone = new bool[MaxStars];
    public bool[] isRewardCoins = new bool[MaxStars];

    public DataLevel() { }

    public DataLevel(int id, int status)
    {
        this.id = id;
        this.status = status;
    }

    /// <summary>Opens the level if it is locked; a cleared level stays cleared.</summary>
    public void Unlock() => status = Math.Max(status, Open);
}
