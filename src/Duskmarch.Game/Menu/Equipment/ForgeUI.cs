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
    private Forging? _unsettled;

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

    // Quitting in mid-run must not swallow the payment.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (!isForging)
            return;
        if (_unsettled is not null)
            Settle();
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

    private static void ShowPrice(Label label, Currency currency, int price) =>
        (label.Text, label.Color) = ($"{price:N0}", Wallet.Covers(currency, price) ? Theme.Parchment : Theme.Coral);

    private void Close()
    {
        if (!isForging)
            Node.Hide();
    }

    private void OnForge()
    {
        if (isForging || Forging.For(bagItem.id) is not { } forging || !forging.TryPay())
            return;
        _unsettled = forging;
        CanvasMenu.Ins.SetTextCoin();
        Run(IForge(forging));
    }

    private IEnumerator<Wait> IForge(Forging forging)
    {
        isForging = QuitGame.isLock = true;
        SoundManager.Ins.PlayClip(TypeClip.forge, loop: true);
        result.Begin(bagItem.itemInfo.icon);
        yield return Wait.Seconds(ForgeSeconds);

        if (Settle())
        {
            SoundManager.Ins.PlayClip(TypeClip.forgeSuccess);
            SoundManager.Ins.PlayClip(TypeClip.upgradeSuccess);
            equipStatic.ShowGearChange();
            result.ShowSuccess(bagItem.star, Forging.MostStars(bagItem.typeItemDetail));
        }
        else
        {
            SoundManager.Ins.PlayClip(TypeClip.forgeFail);
            CanvasMenu.Ins.SetTextCoin();
            result.ShowFailure(Forging.GetStone(forging.Stone));
        }
        Show(bagItem);
        yield return Wait.Seconds(ResultSeconds);

        EndRun();
    }

    private bool Settle()
    {
        var forging = _unsettled!;
        _unsettled = null;
        SoundManager.Ins.StopClip(TypeClip.forge);
        return forging.Settle();
    }

    private void EndRun()
    {
        result.Node.Hide();
        isForging = QuitGame.isLock = false;
    }
}
