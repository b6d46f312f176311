using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Economy.Rewards.Wheel;

/// <summary>The screen of the lucky wheels. Nothing closes it between the press of a button and the prize.</summary>
public sealed class LuckySpin : PopupBase
{
    private const string DayMarker = "LuckyNormal";
    private const float ResultDelay = 0.2f;

    /// <summary>The normal wheel and the special one.</summary>
    public WheelPanel[] wheels = [];
    public Button btnClose = null!;

    /// <summary>The tally of what was won since the screen was opened.</summary>
    public Node parentResult = null!;
    public Template resultCell = null!;
    public Node txtNothingWon = null!;

    public bool isSpining
    {
        get;
        private set => field = QuitGame.isLock = value;
    }

    public void Show(int index)
    {
        foreach (var (i, wheel) in wheels.Index())
            wheel.Node.IsActive = wheel.controls.IsActive = i == index;
        MenuLayer.Open(Node);

        if (MyUtils.TryBeginDay(DayMarker))
            Array.ForEach(wheels, wheel => wheel.Ledger.Clear());
        wheels[index].LoadData();
        parentResult.HideChild();
        txtNothingWon.Show();
    }

    protected override void OnCreate()
    {
        btnClose.Clicked += () => WhenAtRest(OnClickClose);
        foreach (var wheel in wheels)
        {
            wheel.btnFree.Clicked += () => WhenAtRest(() => OnClickFree(wheel));
            wheel.btnCoin.Clicked += () => WhenAtRest(() => OnClickPaid(wheel));
        }
    }

    // The prize of a spin that is cut short was paid when the spin began.
    protected override void OnDisable()
    {
        base.OnDisable();
        isSpining = false;
    }

    private void WhenAtRest(Action action)
    {
        if (isSpining)
            return;
        action();
    }

    private void OnClickClose()
    {
        Node.Hide();
        ManagerAds.Ins.ShowBanner();
    }

    private void OnClickFree(WheelPanel wheel)
    {
        isSpining = true;
        if (wheel.Ledger.FreeUsed == 0)
            CallBackVideo(wheel, isGranted: true);
        else
            ManagerAds.Ins.ShowRewardedVideo(isWatched => CallBackVideo(wheel, isWatched));
    }

    private void CallBackVideo(WheelPanel wheel, bool isGranted)
    {
        isSpining = isGranted;
        if (!isGranted)
            return;
        var prize = Paid(wheel, () =>
        {
            wheel.Ledger.UseFreeSpin();
            return true;
        });
        wheel.StartCoolDown();
        Run(ISpin(wheel, prize!.Value));
    }

    private void OnClickPaid(WheelPanel wheel)
    {
        if (Paid(wheel, wheel.Ledger.TryBuySpin) is not { } prize)
        {
            CanvasMenu.Ins.LogMessage(
                wheel.Ledger.Wheel.currency == Currency.Coin ? "Not enough coin" : "Not enough gem"
            );
            return;
        }

        isSpining = true;
        CanvasMenu.Ins.SetTextCoin();
        wheel.LoadButton();
        Run(ISpin(wheel, prize));
    }

    /// <summary>
    /// The spin's cost, its count, its roll and its prize, as one deed: the wheel only shows what was won, and a stop
    /// in the middle of a spin forfeits nothing. Null when the gate refuses.
    /// </summary>
    private (int Slot, GiftCodeInfor Prize)? Paid(WheelPanel wheel, Func<bool> gate)
    {
        try
        {
            return MyUtils.Deed<(int, GiftCodeInfor)?>("spin", () =>
            {
                if (!gate())
                    return null;
                var table = wheel.Ledger.Wheel;
                var slot = table.SlotOf(Rolls.Between(1, 100));
                var prize = table.listDatas[slot].Prize(wheel.item);
                GiftControl.Ins.SaveGift(prize);
                return (slot, prize);
            });
        }
        catch (SaveFileException)
        {
            isSpining = false;
            throw;
        }
    }

    private IEnumerator<Wait> ISpin(WheelPanel wheel, (int Slot, GiftCodeInfor Prize) won)
    {
        yield return Wait.For(Run(wheel.face.Rotate(won.Slot)));
        yield return Wait.Seconds(ResultDelay);
        isSpining = false;
        GiftControl.Ins.Show(won.Prize);
        if (GiftControl.Ins.GetGift(won.Prize) is [{ } line])
            AddToTally(line);
    }

    private void AddToTally(ItemGiftCodeData line)
    {
        txtNothingWon.Hide();
        var cells = parentResult.GetAllInChildren<ResultClameUI>();
        if (cells.FirstOrDefault(cell => cell.imgItem.Picture == line.icon) is { } known)
            known.txtValue.Text = $"{known.txtValue.Text.ConvertStringToInt() + line.value}";
        else
            resultCell.Spawn(parentResult).Require<ResultClameUI>().Init(line.icon, line.value);
    }
}
