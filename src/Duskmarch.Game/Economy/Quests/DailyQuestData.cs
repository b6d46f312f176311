namespace Duskmarch.Game.Economy.Quests;

/// <summary>The five daily quests, in the order of their ids.</summary>
public sealed class DailyQuestData
{
    public const string Table = "DataDailyQuest";

    /// <summary>The id of the quest that asks for all the others, which is also how many others there are.</summary>
    public const int AllOthers = 4;

    public List<DailyQuestDataInfo> listDaily = [];

    public static DailyQuestData Load() => App.Content.Load<DailyQuestData>(DataControl.TablePath(Table));

    public DailyQuestDataInfo? Find(int id) => listDaily.Find(quest => quest.id == id);
}

/// <summary>A quest's row in the table, and the way to today's progress in the settings.</summary>
public sealed class DailyQuestDataInfo
{
    public const string ProgressMark = "@";

    public int id;
    public Picture icon = null!;

    /// <summary>A term; with <see cref="isShowDetail"/>, it has a <see cref="ProgressMark"/> where the progress goes.</summary>
    public string des = "";
    public bool isShowDetail;
    public int maxValue;
    public int reward;

    /// <summary>Coins or gems.</summary>
    public TypeDailyGift typeQuest;

    public int Count => App.Settings.GetInt(CountKey);

    public bool IsReached => Count >= maxValue;

    public bool IsTaken => App.Settings.GetInt(TakenKey) == 1;

    public bool CanClame => IsReached && !IsTaken;

    private string CountKey => Config.DATA_DAILY_QUEST + id;

    private string TakenKey => CountKey + "reward";

    public void Advance(int steps) => App.Settings.SetInt(CountKey, Count + steps);

    /// <summary>Pays today's reward, if it is earned and still there.</summary>
    public void Clame()
    {
        if (!CanClame)
            return;
        App.Settings.SetInt(TakenKey, 1);
        typeQuest.Pay(reward);
    }

    public void Reset()
    {
        App.Settings.SetInt(CountKey, 0);
        App.Settings.SetInt(TakenKey, 0);
    }
}
