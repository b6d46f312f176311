/*
 * Shows the achievements in a popup and carries out claims. OnCreate makes one row per table
 * entry, and Refesh pairs rows with entries by position. A row's claim button posts
 * EventID.Reward, which OnReward turns into a payment, refreshed rows and an updated badge.
 */
namespace Duskmarch.Game.Economy.Quests;

/// <summary>The achievements: lifelong counters whose tiers are claimed in this popup.</summary>
public sealed partial class Quest : BannerPopup
{
    private const string OpenedBeforeKey = "FisrtPlayerHero";

    public Button btnBack = null!;
    public ScrollView contentList = null!;
    public Template prefabQuest = null!;

    public QuestInfo[] Rows { get; private set; } = [];

    public void Refesh()
    {
        foreach (var (row, achievement) in Rows.Zip(AchievementData.Load().listAchievement))
            row.SetData(achievement);
    }

    protected override void OnCreate()
    {
        btnBack.OnPress(Node.Hide);
        Rows = prefabQuest.SpawnRows<QuestInfo>(contentList.Content, AchievementData.Load().listAchievement.Count);
        EventDispatcher.Instance.RegisterListener<TypeQuest>(EventID.Reward, OnReward);
        CountStartingHero();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refesh();
        contentList.Position = 0;
        // Scrolls to the first row with a reward waiting; without one the list stays at the top.
        if (Array.Find(Rows, row => CanClaim(row.typeQuest)) is { } waiting)
            contentList.Reveal(waiting.Node);
    }

    /// <summary>
    /// Counts the first hero once, guarded by a stored key. RegisterAchievement has to have run by
    /// then, or the key is set and the two events are not counted.
    /// </summary>
    private static void CountStartingHero()
    {
        if (App.Settings.GetInt(OpenedBeforeKey) != 0)
            return;
        MyUtils.Deed("first hero counted", () =>
        {
            App.Settings.SetInt(OpenedBeforeKey, 1);
            EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.SohuuHero);
            EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.morePower1);
        });
    }

    private void OnReward(TypeQuest kind)
    {
        // Checked again here, so a repeated event pays nothing unless the next tier is reached
        // too.
        if (!CanClaim(kind) || AchievementData.Load().Find(kind) is not { } achievement)
            return;
        MyUtils.Deed("achievement", () => Claim(achievement));
        Refesh();
        CheckNotice();
    }
}
