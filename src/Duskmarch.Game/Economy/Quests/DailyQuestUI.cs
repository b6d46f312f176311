/*
 * Counts daily quest events into the settings, renews the quests each day and lists them in a
 * popup. RegisterQuest starts the counting, and OnProgress then advances the quest whose id is
 * posted. Opening the popup settles the quest for all the others before the rows are filled, and
 * closing it updates the menu badge. Quests are found both by id and by position, so the table has
 * to keep them in the order of their ids.
 */
namespace Duskmarch.Game.Economy.Quests;

/// <summary>The daily quests. Counting is static because most of it happens in battles, when the popup is gone.</summary>
public sealed class DailyQuestUI : BannerPopup
{
    private const string DayMarker = "dailyquest";
    private const string AllDoneKey = "CompleteAllDaiQuest";

    public Button btnClose = null!;
    public Node content1 = null!;
    public Template item = null!;

    public DailyQuestInfo[] Rows { get; private set; } = [];

    private static List<DailyQuestDataInfo> Quests => DailyQuestData.Load().listDaily;

    public static void RegisterQuest()
    {
        CheckResetTime();
        EventDispatcher.Instance.RegisterListener<int>(EventID.DailyQuest, OnProgress);
    }

    public static void CheckNotice() => SelectLevel.Notify(MenuBadge.DailyQuests, CountCanClame() > 0);

    public static int CountCanClame() => Quests.Count(quest => quest.CanClame);

    protected override void OnCreate()
    {
        btnClose.OnPress(Node.Hide);
        Rows = item.SpawnRows<DailyQuestInfo>(content1, Quests.Count);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckAllDone();
        foreach (var (row, quest) in Rows.Zip(Quests))
            row.SetData(quest);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CheckNotice();
    }

    // What was earned and left unclaimed is paid, not lost.
    private static void CheckResetTime() => MyUtils.OwnDeed("new day of quests", () =>
        {
            if (!MyUtils.TryBeginDay(DayMarker))
                return;
            App.Settings.SetInt(AllDoneKey, 0);
            foreach (var quest in Quests)
            {
                // Clame needs the count that Reset sets to 0, so it comes first.
                quest.Clame();
                quest.Reset();
            }
        });

    private static void OnProgress(int id)
    {
        // A reached quest is not advanced, so its count stops at its target.
        if (id != DailyQuestData.AllOthers && DailyQuestData.Load().Find(id) is { IsReached: false } quest)
            quest.Advance(1);
        CheckNotice();
    }

    private static void CheckAllDone()
    {
        // Four matches are the four others, since OnProgress skips the last quest. Once that one
        // is advanced by 4 and reaches a target of 4, five match and later calls end here.
        if (Quests.Count(quest => quest.IsReached || quest.IsTaken) != DailyQuestData.AllOthers)
            return;
        MyUtils.Deed("daily quests done", () =>
        {
            Quests[DailyQuestData.AllOthers].Advance(DailyQuestData.AllOthers);
            // The event is posted once a day: CheckResetTime sets the key back to 0.
            if (App.Settings.GetInt(AllDoneKey) != 0)
                return;
            App.Settings.SetInt(AllDoneKey, 1);
            EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.CompleteDailyQuest);
        });
    }
}
