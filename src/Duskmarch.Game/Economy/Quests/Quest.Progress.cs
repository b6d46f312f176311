/*
 * Keeps each achievement's count, tier index, reached flag and completed flag in the settings,
 * under keys made from its TypeQuest name. An EventID.Quest event goes through OnProgress to
 * Count, which adds one and marks the tier once it is reached; Claim later pays that tier and
 * moves to the next. Claim leaves the count as it is, so a tier's max is a total since the start,
 * not since the last tier.
 */
namespace Duskmarch.Game.Economy.Quests;

// Counting is static because most of it happens in battles, when the popup is gone.
public sealed partial class Quest
{
    public static void RegisterAchievement() =>
        EventDispatcher.Instance.RegisterListener<TypeQuest>(EventID.Quest, OnProgress);

    public static void CheckNotice() =>
        SelectLevel.Notify(
            MenuBadge.Achievements,
            AchievementData.Load().listAchievement.Exists(achievement => CanClaim(achievement.typeQuest))
        );

    public static int GetCurrent(TypeQuest kind) => App.Settings.GetInt($"{kind}current");

    /// <summary>
    /// Rises with each claim but the last: with three tiers it goes 0, 1, 2 and stays at 2 once all
    /// are claimed.
    /// </summary>
    public static int GetCurrentIndex(TypeQuest kind) => App.Settings.GetInt($"{kind}curIndexMax");

    public static bool IsReward(TypeQuest kind) => App.Settings.GetInt($"{kind}isReward") == 1;

    public static bool IsComplete(TypeQuest kind) => App.Settings.GetInt($"{kind}isCompleted") != 0;

    private static void SetCurrent(TypeQuest kind) => App.Settings.SetInt($"{kind}current", GetCurrent(kind) + 1);

    private static void SetCurrentIndex(TypeQuest kind) =>
        App.Settings.SetInt($"{kind}curIndexMax", GetCurrentIndex(kind) + 1);

    private static void SetReward(TypeQuest kind, bool isReached) =>
        App.Settings.SetInt($"{kind}isReward", isReached ? 1 : 0);

    private static void SetComplete(TypeQuest kind) => App.Settings.SetInt($"{kind}isCompleted", 1);

    private static bool CanClaim(TypeQuest kind) => IsReward(kind) && !IsComplete(kind);

    private static void OnProgress(TypeQuest kind)
    {
        if (!IsComplete(kind) && AchievementData.Load().Find(kind) is { } achievement)
            Count(achievement);

        // The popup's wallet leads to the shop, where deeds are done while the rows wait underneath; they show the
        // count once the deed that made it is saved.
        if (CanvasMenu.Current?.questUI is { IsRunning: true } popup)
            App.Deeds.WhenSaved(popup.Refesh);
        CheckNotice();
    }

    private static void Count(Achievement achievement)
    {
        var kind = achievement.typeQuest;
        if (achievement.listDetail.ElementAtOrDefault(GetCurrentIndex(kind)) is not { } tier)
            return;
        // Without canOver the count waits at the tier's max until the claim. With it, the count
        // can go on to 12 while a tier of 10 is unclaimed.
        if (!achievement.canOver && (IsReward(kind) || GetCurrent(kind) >= tier.max))
            return;

        SetCurrent(kind);
        if (GetCurrent(kind) >= tier.max)
            SetReward(kind, true);
    }

    /// <summary>Pays a reached tier and moves on; the caller makes it one deed.</summary>
    private static void Claim(Achievement achievement)
    {
        var (kind, index) = (achievement.typeQuest, achievement.TierIndex);
        var tier = achievement.listDetail[index];
        if (tier.typeReward == TypeReward.Coin)
            CanvasMenu.Ins.SaveDataCoin(tier.cost);
        else
            CanvasMenu.Ins.SaveDataGem(tier.cost);

        // After the last tier the reached flag stays set; it is the completed flag that makes
        // CanClaim false.
        if (achievement.listDetail.ElementAtOrDefault(index + 1) is { } next)
        {
            SetCurrentIndex(kind);
            // A count that ran on may already meet the next tier: 12 against a max of 12 can be
            // claimed at once, against 50 it cannot.
            SetReward(kind, GetCurrent(kind) >= next.max);
        }
        else
            SetComplete(kind);
    }
}
