namespace Duskmarch.Game.Economy.Quests;

public enum TypeReward
{
    Gem,
    Coin,
}

/// <summary>The achievements, in the order in which they are shown.</summary>
public sealed class AchievementData
{
    public const string Table = "AchieData";

    public List<Achievement> listAchievement = [];

    public static AchievementData Load() => App.Content.Load<AchievementData>(DataControl.TablePath(Table));

    public Achievement? Find(TypeQuest kind) => listAchievement.Find(achievement => achievement.typeQuest == kind);
}

public sealed class Achievement
{
    public const string ProgressMark = "*";
    public const int MostTiers = 5;

    public TypeQuest typeQuest;
    public Picture icon = null!;

    /// <summary>A term with a <see cref="ProgressMark"/> where the progress goes.</summary>
    public string descript = "";

    /// <summary>Whether it keeps counting while a reached tier waits to be claimed.</summary>
    public bool canOver;
    public List<AchievementDetail> listDetail = [];

    /// <summary>The tier being worked on; the last one once all are claimed.</summary>
    public int TierIndex => Math.Clamp(Quest.GetCurrentIndex(typeQuest), 0, listDetail.Count - 1);
}

/// <summary>A tier: when the count reaches <see cref="max"/>, it pays <see cref="cost"/>.</summary>
public sealed class AchievementDetail
{
    public int max;
    public int cost;
    public TypeReward typeReward;
}
