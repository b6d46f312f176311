namespace Duskmarch.Game.Battle.Waves;

/// <summary>A level file: the turns in the order they are fought.</summary>
public sealed class LevelInfo
{
    public const int TutorialNumber = 999;
    public const int LevelsPerStage = 10;

    public int level;
    public List<TurnInfo> listTurn = [];

    /// <summary>The file number of a campaign level; stage and level count from 0.</summary>
    public static int NumberOf(int stage, int level) => stage * LevelsPerStage + level + 1;

    public static string FileName(int number) => $"level{number}.json";
}

public sealed class TurnInfo
{
    /// <summary>The designer's label.</summary>
    public string Name = "";
    public List<EnemyInfo> listEnemy = [];

    /// <summary>How many enemies the first part of a split turn sends.</summary>
    public float StartPercent;

    /// <summary>How many deaths release the second part; 0 sends the whole turn at once.</summary>
    public float StepPercent;

    public int CountTotalEnemy() => listEnemy.Sum(row => row.count);
}

public sealed class EnemyInfo
{
    public bool IsMiniBoss;

    /// <summary>A boss row sends one boss whatever its count.</summary>
    public bool isBoss;
    public EnemyType enemyType;
    public PositionType posType;
    public int level;
    public int count;

    /// <summary>The first element is the level of the row's enemies.</summary>
    public List<int> EnemyLevels = [];
}

public enum PositionType
{
    left,
    right,
}
