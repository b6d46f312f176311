namespace Duskmarch.Game.Economy.Rewards.Calendar;

/// <summary>The numbers are saved.</summary>
public enum GiftDayStatus
{
    Locked,
    Claimable,
    Claimed,
}

/// <summary>Which of the calendar's days are open. A day follows the claimed one 23 hours after that was unlocked.</summary>
public static class GiftCalendar
{
    public const int totalDay = 15;

    private const int timeReset = 23;
    private const string IsWaitingKey = "DataDayGiftClameall";

    /// <summary>The current day, from 1.</summary>
    public static int dataDay => Math.Clamp(App.Settings.GetInt(Config.DATA_DATE_GIFT, 1), 1, totalDay);

    /// <summary>Whether the current day has yet to be claimed.</summary>
    public static bool IsWaiting
    {
        get => App.Settings.GetInt(IsWaitingKey) == 1;
        private set => App.Settings.SetInt(IsWaitingKey, value ? 1 : 0);
    }

    public static GiftDayStatus StatusOf(int dayIndex) =>
        (GiftDayStatus)App.Settings.GetInt(Config.DATA_DAY_CLAME + dayIndex);

    /// <summary>Opens the first day for a new player, or the next one if it is due, and sets the badge.</summary>
    public static void LoadData()
    {
        if (StatusOf(0) == GiftDayStatus.Locked)
            SetStatus(0, GiftDayStatus.Claimable);
        if (App.Settings.GetInt(IsWaitingKey, -1) == -1)
            IsWaiting = true;

        var sinceUnlock = MyUtils.GetTimeFromNow(Config.DATA_DATE_TIME_GIFT);
        if (!IsWaiting && sinceUnlock.TotalHours >= timeReset && dataDay < totalDay)
            UnlockNextDay();
        SelectLevel.Notify(
            MenuBadge.Gift,
            Enumerable.Range(0, totalDay).Any(day => StatusOf(day) == GiftDayStatus.Claimable)
        );
    }

    /// <summary>Marks the current day as claimed; the caller turns the badge off once that is saved.</summary>
    public static void MarkClaimed()
    {
        IsWaiting = false;
        SetStatus(dataDay - 1, GiftDayStatus.Claimed);
    }

    private static void UnlockNextDay()
    {
        IsWaiting = true;
        App.Settings.SetInt(Config.DATA_DATE_GIFT, dataDay + 1);
        SetStatus(dataDay - 1, GiftDayStatus.Claimable);
        MyUtils.SetTimeNow(Config.DATA_DATE_TIME_GIFT);
    }

    private static void SetStatus(int dayIndex, GiftDayStatus status) =>
        App.Settings.SetInt(Config.DATA_DAY_CLAME + dayIndex, (int)status);
}
