namespace Duskmarch.Game.Menu.Map;

/// <summary>The map page's red dots. A notification carries a dot's number to show it, or one more to hide it.</summary>
public enum MenuBadge
{
    Equipment = 10,
    Gift = 20,
    Achievements = 30,
    DailyQuests = 40,
}

public sealed partial class SelectLevel
{
    public Node notiEquip = null!;
    public Node notiGift = null!;
    public Node notiAchie = null!;
    public Node notiDailyQuest = null!;

    /// <summary>Unread mail; the mailbox shows and hides it.</summary>
    public Node notiMail = null!;

    public static void Notify(MenuBadge badge, bool isShown) =>
        EventDispatcher.Instance.PostEvent(EventID.notification, (int)badge + (isShown ? 0 : 1));

    private static string KeyOf(MenuBadge badge) => $"noti{(int)badge}";

    private static bool WasShown(MenuBadge badge) => App.Settings.GetInt(KeyOf(badge)) == (int)badge;

    private void RestoreBadges()
    {
        notiEquip.IsActive = WasShown(MenuBadge.Equipment);
        notiAchie.IsActive = WasShown(MenuBadge.Achievements);
    }

    private void OnNotification(int code)
    {
        var badge = (MenuBadge)(code - code % 2);
        var dot = badge switch
        {
            MenuBadge.Equipment => notiEquip,
            MenuBadge.Gift => notiGift,
            MenuBadge.Achievements => notiAchie,
            MenuBadge.DailyQuests => notiDailyQuest,
            _ => null,
        };
        if (dot is null)
            return;

        // A deed's progress may turn a dot on or off; the dot waits until the deed is saved, the setting goes with it.
        App.Settings.SetInt(KeyOf(badge), code);
        App.Deeds.WhenSaved(() => dot.IsActive = code == (int)badge);
    }
}
