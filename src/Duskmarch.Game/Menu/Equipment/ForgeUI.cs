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

    // The run that has been paid for and whose outcome is not saved yet, and that outcome once it has been rolled.
    private Forging? _unsettled;
    private bool? _isWon;

    public bool isForging { get; private set; }

    public void Show(BagItem item)
    {
        bagItem = item;
        var next = Forging.For(item.id);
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

    // Neither quitting in mid-run nor a full disk may swallow the payment.
    protected override void OnDisable()
    {
        base.OnDisable();
        TrySettle();
        if (isForging)
            EndRun();
    }

    // Closed with an outcome still owed, the dialog tries once more when the menu ends.
    protected override void OnDestroy() => TrySettle();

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

    private static void ShowPrice(Label label, Currency currency, int price) =>
        (label.Text, label.Color) = ($"{price:N0}", Wallet.Covers(currency, price) ? Theme.Parchment : Theme.Coral);

    private void Close()
    {
        if (!isForging)
            Node.Hide();
    }

    private void OnForge()
    {
        if (isForging)
            return;
        // An outcome that could not be saved is saved, and shown, before anything more is paid.
        if (_unsettled is not null)
        {
            if (TrySettle())
                ShowOutcome();
            return;
        }
        if (Forging.For(bagItem.id) is not { } forging || !forging.TryPay())
            return;
        (_unsettled, _isWon) = (forging, null);
        CanvasMenu.Ins.SetTextCoin();
        Run(IForge(forging));
    }

    private IEnumerator<Wait> IForge(Forging forging)
    {
        var (starWon, sockets) = (bagItem.star + 1, Forging.MostStars(bagItem.typeItemDetail));
        isForging = QuitGame.isLock = true;
        try
        {
            SoundManager.Ins.PlayClip(TypeClip.forge, loop: true);
            result.Begin(bagItem.itemInfo.icon);
            yield return Wait.Seconds(ForgeSeconds);

            SoundManager.Ins.StopClip(TypeClip.forge);
            TrySettle();
            if (_isWon == true)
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
            ShowOutcome();
            yield return Wait.Seconds(ResultSeconds);
        }
        finally
        {
            // Whatever fails on the way, the player gets the dialog and the back key again.
            EndRun();
        }
    }

    /// <summary>Saves the outcome of the run that was paid for, if one is owed. A fault keeps it owed, roll and all.</summary>
    /// <returns>Whether nothing is owed any longer.</returns>
    private bool TrySettle()
    {
        if (_unsettled is not { } forging)
            return true;
        var isWon = _isWon ??= forging.Roll();
        if (!App.Faults.Guard((forging, isWon), static owed => owed.forging.Grant(owed.isWon)))
            return false;
        _unsettled = null;
        return true;
    }

    private void ShowOutcome()
    {
        if (_isWon == true)
            equipStatic.ShowGearChange();
        else
            CanvasMenu.Ins.SetTextCoin();
        Show(bagItem);
    }

    private void EndRun()
    {
        SoundManager.Ins.StopClip(TypeClip.forge);
        result.Node.Hide();
        isForging = QuitGame.isLock = false;
    }
}
