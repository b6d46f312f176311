/*
 * Runs the forge dialog, from the offer of an item's next star to the outcome. Show reads the
 * terms from Forging and fills the dialog; OnForge has the forging settled at once by TryForge and
 * only then starts IForge, which plays the hammering and the result on the anvil. While that
 * lasts, isForging blocks closing and a second forging, and QuitGame.isLock is raised and lowered
 * with it. ShowOutcome redraws the dialog with the terms of the next star.
 */
namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The dialog in which an item is forged for one more star.</summary>
public sealed class ForgeUI : PopupBase
{
    private const float ForgeSeconds = 3;
    private const float ResultSeconds = 1;

    public EquipStatic equipStatic = null!;
    public Button btnForge = null!;
    public Button btnClose = null!;
    public ItemCell imgIcon = null!;
    public StarRow starsCurrent = null!;
    public StarRow starsRate = null!;
    public StatChange stats = null!;
    public Label txtNameItem = null!;
    public Label txtLevel = null!;
    public Label txtCoin = null!;
    public Label txtStone = null!;
    public Label txtRate = null!;
    public Label txtSpecial = null!;

    /// <summary>All that speaks of the next star: its price, its chance, its button.</summary>
    public Node[] nextStarParts = [];
    public Node txtMax = null!;
    public ForgeAnvil result = null!;

    private BagItem bagItem = null!;

    public bool isForging { get; private set; }

    public void Show(BagItem item)
    {
        bagItem = item;
        var next = Forging.For(item.id);
        // With no further forging to offer, starsAfter equals the present count, so both rows of
        // stars and both sets of values come out the same. An item with 2 stars is otherwise
        // compared with itself at 3.
        var (starsAfter, sockets) = (item.star + (next is null ? 0 : 1), Forging.MostStars(item.typeItemDetail));
        item.ShowOn(imgIcon);
        txtNameItem.Term = item.nameItem;
        txtLevel.Text = $"+{item.level}";
        starsCurrent.Show(item.star, sockets);
        starsRate.Show(starsAfter, sockets);
        stats.Show(item.Values(item.star), item.Values(starsAfter));
        item.WriteSpecial(txtSpecial, starsAfter);
        CheckMax(next is null);
        if (next is not null)
            ShowTerms(next);
        Node.Show();
    }

    protected override void OnStart()
    {
        btnForge.Clicked += OnForge;
        btnClose.OnPress(Close);
    }

    // The outcome was saved with the payment, so a run that is cut short owes nothing.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (isForging)
            EndRun();
    }

    private void CheckMax(bool max)
    {
        txtMax.IsActive = max;
        Array.ForEach(nextStarParts, part => part.IsActive = !max);
    }

    private void ShowTerms(Forging next)
    {
        ShowPrice(txtCoin, Currency.Coin, next.Coin);
        ShowPrice(txtStone, Currency.Stone, next.Stone);
        txtRate.SetTerm("Success rate:{0}", $"{Config.ColorYellow}{next.Chance} %{Config.ColorClose}");
        btnForge.HideButton(next.IsAffordable);
    }

    /// <summary>
    /// Each currency is checked by itself, so only the price that the player cannot cover turns
    /// coral.
    /// </summary>
    private static void ShowPrice(Label label, Currency currency, int price) =>
        (label.Text, label.Color) = ($"{price:N0}", Wallet.Covers(currency, price) ? Theme.Parchment : Theme.Coral);

    private void Close()
    {
        if (!isForging)
            Node.Hide();
    }

    private void OnForge()
    {
        // The terms are looked up again for each press, and an item without any ends it here.
        if (isForging || Forging.For(bagItem.id) is not { } forging)
            return;
        // Must be read before TryForge changes the balances, since ShowPaid works out the
        // displayed figures from it.
        var before = DataCoin.Load();
        // Null means that no forging took place, while false is a forging that was paid for and
        // lost.
        if (forging.TryForge() is not { } isWon)
            return;
        ShowPaid(before, forging);
        Run(IForge(forging, isWon));
    }

    // The outcome is saved already; until the forge has had its time the balances show only the price taken.
    private static void ShowPaid(DataCoin before, Forging forging)
    {
        // A lost forging shows why this is needed: with 100 stones, a price of 30 and a refund of
        // 10, the display reads 70 during the hammering, and the refund stays secret until the
        // outcome.
        before[Currency.Stone] -= forging.Stone;
        before[Currency.Coin] -= forging.Coin;
        foreach (var balance in CanvasMenu.Ins.Balances)
            balance.Show(before);
    }

    private IEnumerator<Wait> IForge(Forging forging, bool isWon)
    {
        // The bag is not redrawn before ShowOutcome, so bagItem still has its old star count here
        // and the star won is one more.
        var (starWon, sockets) = (bagItem.star + 1, Forging.MostStars(bagItem.typeItemDetail));
        isForging = QuitGame.isLock = true;
        try
        {
            SoundManager.Ins.PlayClip(TypeClip.forge, loop: true);
            result.Begin(bagItem.itemInfo.icon);
            yield return Wait.Seconds(ForgeSeconds);

            // The forging sound loops, so it has to be stopped before the sound of the outcome.
            SoundManager.Ins.StopClip(TypeClip.forge);
            if (isWon)
            {
                SoundManager.Ins.PlayClip(TypeClip.forgeSuccess);
                SoundManager.Ins.PlayClip(TypeClip.upgradeSuccess);
                result.ShowSuccess(starWon, sockets);
            }
            else
            {
                SoundManager.Ins.PlayClip(TypeClip.forgeFail);
                result.ShowFailure(Forging.GetStone(forging.Stone));
            }
            // The dialog is redrawn while the anvil still covers it, and it stays locked until the
            // result has had its second.
            ShowOutcome(isWon);
            yield return Wait.Seconds(ResultSeconds);
        }
        finally
        {
            // Whatever fails on the way, the player gets the dialog and the back key again.
            EndRun();
        }
    }

    /// <summary>
    /// Only a win changes the gear, but the dialog is drawn again after a loss too, because the
    /// payment may have left the next try out of reach.
    /// </summary>
    private void ShowOutcome(bool isWon)
    {
        if (isWon)
            equipStatic.ShowGearChange();
        CanvasMenu.Ins.SetTextCoin();
        Show(bagItem);
    }

    /// <summary>
    /// Called from OnDisable and from the finally block of IForge, possibly both for one run, so
    /// each step here must bear repeating. The sound is stopped again for a run that ends during
    /// the hammering.
    /// </summary>
    private void EndRun()
    {
        SoundManager.Ins.StopClip(TypeClip.forge);
        result.Node.Hide();
        isForging = QuitGame.isLock = false;
    }
}
