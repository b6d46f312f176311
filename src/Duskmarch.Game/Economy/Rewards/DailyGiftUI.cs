using Duskmarch.Game.Economy.Rewards.Calendar;

namespace Duskmarch.Game.Economy.Rewards;

/// <summary>The gift popup, whose tabs hold the way to the wheels, the calendar and the free rewards.</summary>
public sealed class DailyGiftUI : BannerPopup
{
    public const int WheelsTab = 0;
    public const int CalendarTab = 1;

    public TabInfo[] tabs = [];
    public Button btnClose = null!;

    public static void LoadDataGift() => GiftCalendar.LoadData();

    public void Show(int tab)
    {
        OnClickTab(tab);
        Node.Show();
    }

    public void OnClickTab(int i)
    {
        foreach (var other in tabs.Where(tab => tab != tabs[i]))
            other.UnSelect();
        tabs[i].Select();
    }

    protected override void OnCreate()
    {
        btnClose.OnPress(Node.Hide);
        foreach (var (index, tab) in tabs.Index())
            tab.btnTab.Clicked += () => OnClickTab(index);
    }
}
