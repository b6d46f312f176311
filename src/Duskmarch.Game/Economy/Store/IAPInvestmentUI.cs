/*
 * Sells the gem investment and shows how far it has run. The state lives in the settings as a
 * bought mark, a day number and the time of the last payment. OnEnable works out the page from the
 * first two; CallBackBuy sets the mark, pays the first sum and stamps the time, then opens the
 * chest and shows the result.
 */
namespace Duskmarch.Game.Economy.Store;

/// <summary>The investment: gems at once, and more on each of seven days. The menu's start pays the later days.</summary>
public sealed class IAPInvestmentUI : Component
{
    public const string BoughtKey = "BuyInvestment";

    /// <summary>The time of the last payment.</summary>
    public const string Stamp = "investment";
    public const int Days = 7;
    public const int instant = 100;
    public const int eachDay = 50;

    private const string aniOpen = "open";
    private const string aniOpened = "opened";
    private const string aniClose = "close";
    private const float OpeningSeconds = 0.165f;

    public Rig aniBox = null!;
    public Label txtDay = null!;
    public Label txtInstant = null!;
    public Label txtEachDay = null!;
    public Label txtTotal = null!;
    public PurchaseButton btnBuy = null!;

    /// <summary>For developers: forgets that the investment was ever bought.</summary>
    public static void ResetData() =>
        Array.ForEach([BoughtKey, Config.CURRENT_INVESTMENT_DAY, Stamp], App.Settings.Delete);

    protected override void OnCreate()
    {
        btnBuy.Purchased += CallBackBuy;
        (txtInstant.Text, txtEachDay.Text, txtTotal.Text) = ($"{instant}", $"{eachDay}", $"{instant + Days * eachDay}");
    }

    protected override void OnEnable()
    {
        var isBought = App.Settings.GetInt(BoughtKey) == 1;
        // The stored day counts by its size, whatever its sign: 3 or -3 leaves 7 - 3 = 4 days.
        var daysLeft = isBought ? Days - Math.Abs(App.Settings.GetInt(Config.CURRENT_INVESTMENT_DAY)) : Days;
        btnBuy.ShowOwned(isBought);
        txtDay.SetTerm("{0} Days", daysLeft);
        txtDay.Node.IsActive = daysLeft > 0;
        // The chest stands open while days remain on a bought investment, and is closed before the
        // purchase and after the last day.
        aniBox.Play(isBought && daysLeft > 0 ? aniOpened : aniClose, loop: true);
    }

    private void CallBackBuy()
    {
        MyUtils.Deed("buy investment", () =>
        {
            App.Settings.SetInt(BoughtKey, 1);
            // The first day's share is paid along with the instant sum: 100 + 50 = 150 gems.
            CanvasMenu.Ins.SaveDataGem(instant + eachDay);
            MyUtils.SetTimeNow(Stamp);
        });
        SoundManager.Ins.PlayClip(TypeClip.popupclame);

        btnBuy.ShowOwned(true);
        aniBox.Play(aniOpen);
        // Gives the opening animation its time before the loop replaces it. The gems are already
        // paid by then, so the popup just reports them.
        Schedule(OpeningSeconds, () =>
        {
            aniBox.Play(aniOpened, loop: true);
            CanvasMenu.Ins.selectLevel.ShowPopupResultInvestment(instant + eachDay);
        });
    }
}
