namespace Duskmarch.Game.Menu.Hub;

/// <summary>What each visit to the menu begins with: offers, payouts, tidying the bag and the auto-fight offer.</summary>
public sealed class ActionWhenStart : Component
{
    public const string StarterPackDay = "starterpack";

    private const int AutoFightMinutes = 30;

    public required Button btnAutoFight;
    public required UIAutoFightAsk UIAutoFightAsk;

    /// <summary>The starter pack should be offered now.</summary>
    public event Action? StarterPackDue;

    /// <summary>After the hub, so that what it opens lies over the page that the hub chose.</summary>
    public override int Order => 2;

    /// <summary>For developers: forgets that auto-fight was ever unlocked.</summary>
    public static void ResetAutoFight()
    {
        App.Settings.Delete(Config.DATA_AUTO_FIGHT);
        App.Settings.Delete(Config.DATA_TIME_AUTO_FIGHT);
    }

    protected override void OnStart()
    {
        btnAutoFight.OnPress(OnClickVideoAutoFight);
        OfferStarterPack();

        // These deeds the visit does of its own accord: while the record of the last deed cannot be read, they wait for
        // it, made from what it holds, rather than be refused in the name of a player who did nothing.
        App.Deeds.WhenRead(() =>
        {
            if (IsDestroyed)
                return;
            PayInvestment();
            DropUnknownItems();
            CheckTimeAutoFight();
        });
    }

    private static bool Advance(string key, int from)
    {
        if (App.Settings.GetInt(key) != from)
            return false;
        App.Settings.SetInt(key, from + 1);
        return true;
    }

    // A dropped item's id may be handed out again, so no hero may go on wearing it.
    private static void DropUnknownItems()
    {
        var bag = DataItem2.Load();
        var unknown = bag.listData.FindAll(owned => DataControl.Ins.dataItem.FindItem(owned) is null);
        if (unknown.Count == 0)
            return;
        MyUtils.Deed("drop unknown items", () =>
        {
            bag.listData.RemoveAll(unknown.Contains);
            bag.Save();
            unknown.ForEach(item => Armoury.TakeFromHeroes(item.id));
        });
    }

    private void OfferStarterPack()
    {
        if (Tutorial.Stage < TutorialStage.Done || App.Settings.GetInt(Config.DATA_STARTER_PACK) != 0)
            return;

        var isFirstVisit = Advance(Config.FIRST_TIME, from: 0);
        var hasFirstLost = Advance(Config.FIRST_LOSE, from: 1);
        var isNewDay = MyUtils.GetCurrentDay(StarterPackDay) != MyUtils.GetDayNow();
        MyUtils.SetCurrentDay(StarterPackDay);
        if (isFirstVisit || hasFirstLost || isNewDay)
            StarterPackDue?.Invoke();
    }

    // Missed days all count towards the end, but pay only once.
    private void PayInvestment()
    {
        if (App.Settings.GetInt(IAPInvestmentUI.BoughtKey) != 1)
            return;
        var elapsed = MyUtils.GetTimeFromNow(IAPInvestmentUI.Stamp).TotalDays;
        MyDebug.Log($"total day invest {elapsed}");
        if (elapsed < 1)
            return;

        // The day's count, its stamp and its gems are one deed.
        var day = App.Settings.GetInt(Config.CURRENT_INVESTMENT_DAY) + (int)elapsed;
        var isPaid = MyUtils.Deed("investment day", () =>
        {
            MyUtils.SetTimeNow(IAPInvestmentUI.Stamp);
            App.Settings.SetInt(Config.CURRENT_INVESTMENT_DAY, day);
            if (day >= IAPInvestmentUI.Days)
                return false;
            CanvasMenu.Ins.SaveDataGem(IAPInvestmentUI.eachDay);
            return true;
        });
        MyDebug.Log($"curr day invest {day}");
        if (isPaid)
            CanvasMenu.Ins.selectLevel.ShowPopupResultInvestment(IAPInvestmentUI.eachDay);
    }

    private void CheckTimeAutoFight()
    {
        var isUnlocked = App.Settings.GetInt(Config.DATA_AUTO_FIGHT) == 1;
        if (isUnlocked && MyUtils.GetTimeFromNow(Config.DATA_TIME_AUTO_FIGHT).TotalMinutes >= AutoFightMinutes)
            SetAutoFight(false);
        else
            btnAutoFight.Node.IsActive = !isUnlocked;
    }

    // The flag and its stamp are one deed, saved the moment the video has paid for them; if it cannot be saved the
    // button stays, and the player is told.
    private void SetAutoFight(bool isUnlocked)
    {
        MyUtils.Deed(isUnlocked ? "unlock auto-fight" : "lock auto-fight", () =>
        {
            App.Settings.SetInt(Config.DATA_AUTO_FIGHT, isUnlocked ? 1 : 0);
            MyUtils.SetTimeNow(Config.DATA_TIME_AUTO_FIGHT);
        });
        btnAutoFight.Node.IsActive = !isUnlocked;
    }

    private void OnClickVideoAutoFight()
    {
        if (!CanvasMenu.Ins.CheckInternet())
            return;
        if (ManagerAds.Ins.IsRewardVideoAvailable())
            UIAutoFightAsk.Show(() => SetAutoFight(true));
        else
            CanvasMenu.Ins.LogMessage("Video not available now!");
    }
}
