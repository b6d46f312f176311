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

    /// <summary>Won, but not yet handed to the reward popup.</summary>
    private GiftCodeInfor? _prize;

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

    // Quitting in the middle of a spin does not forfeit what was paid for.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (TakePrize() is { } prize)
            GiftControl.Ins.SaveGift(prize);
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
        wheel.Ledger.UseFreeSpin();
        wheel.StartCoolDown();
        Run(ISpin(wheel));
    }

    private void OnClickPaid(WheelPanel wheel)
    {
        if (!wheel.Ledger.TryBuySpin())
        {
            CanvasMenu.Ins.LogMessage(
                wheel.Ledger.Wheel.currency == Currency.Coin ? "Not enough coin" : "Not enough gem"
            );
            return;
        }

        isSpining = true;
        CanvasMenu.Ins.SetTextCoin();
        wheel.LoadButton();
        Run(ISpin(wheel));
    }

    private IEnumerator<Wait> ISpin(WheelPanel wheel)
    {
        var table = wheel.Ledger.Wheel;
        var result = table.SlotOf(Rolls.Between(1, 100));
        _prize = table.listDatas[result].Prize(wheel.item);
        yield return Wait.For(Run(wheel.face.Rotate(result)));
        yield return Wait.Seconds(ResultDelay);
        CallBackSpin(TakePrize()!);
    }

    private GiftCodeInfor? TakePrize()
    {
        var prize = _prize;
        (_prize, isSpining) = (null, false);
        return prize;
    }

    private void CallBackSpin(GiftCodeInfor prize) => GiftControl.Ins.Present(prize, onGranted: () =>
        {
            if (IsRunning && GiftControl.Ins.GetGift(prize) is [{ } line])
                AddToTally(line);
        });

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
