/*
 * Joins one wheel's face and buttons to its SpinLedger, which holds the lasting counts. LoadData
 * fills the face and starts the countdown; from then on timer ticks in memory, and LoadButton
 * redraws the buttons from it and the ledger. The ledger gets the time back when the countdown
 * ends or the panel is disabled.
 */
namespace Duskmarch.Game.Economy.Rewards.Wheel;

/// <summary>One of the two wheels, with the buttons that spin it.</summary>
public sealed class WheelPanel(SpinLedger ledger) : Component
{
    public WheelFace face = null!;
    public Node controls = null!;
    public Button btnFree = null!;
    public Node videoMark = null!;
    public Label txtFree = null!;
    public Label txtTime = null!;
    public Label txtFreeLeft = null!;
    public Button btnCoin = null!;
    public Label txtPrice = null!;

    /// <summary>Seconds until the next free spin.</summary>
    private int timer;

    public SpinLedger Ledger => ledger;

    /// <summary>What the item slot offers until the wheel is next opened.</summary>
    public ItemInfo? item { get; private set; }

    public void LoadData()
    {
        var slots = ledger.Wheel.listDatas;
        face.Show(ledger.Wheel);
        // Runs after face.Show, which would otherwise overwrite the drawn item's picture with the
        // table's icon.
        foreach (var (cell, slot) in face.gridItem.Zip(slots).Where(pair => pair.Second.typeItem == TypeItemIAP.item))
        {
            item = slot.PickItem();
            if (item is null)
                MyDebug.Log("Dont find item");
            cell.imgItem.Picture = item?.icon ?? slot.icon;
        }
        StartCoolDown();
    }

    public void StartCoolDown()
    {
        // Without this, a second call would leave two repeats running and the seconds would pass
        // twice as fast.
        CancelTimers();
        timer = ledger.CoolDown;
        if (timer > 0)
            Repeat(firstDelay: 1, interval: 1, CountTimer);
        LoadButton();
    }

    public void LoadButton()
    {
        // With no free spin left there is no waiting, even if timer is above 0, so no countdown is
        // shown after the day's last one.
        var isWaiting = ledger.FreeLeft > 0 && timer > 0;
        btnFree.HideButton(ledger.FreeLeft > 0 && !isWaiting);
        videoMark.IsActive = ledger.FreeUsed > 0 && !isWaiting;
        txtFree.Node.IsActive = !isWaiting;
        txtFree.Term = ledger.FreeUsed == 0 ? "Free" : "Spin";
        txtTime.Node.IsActive = isWaiting;
        txtTime.Text = MyUtils.CountDownTimer(timer);
        txtFreeLeft.SetTerm("Free spins left today: {0}", ledger.FreeLeft);
        txtPrice.Text = $"{ledger.Price}";
    }

    protected override void OnDisable()
    {
        CancelTimers();
        // Setting CoolDown also renews its time stamp, so the ledger counts on from the seconds
        // left here.
        ledger.CoolDown = timer;
    }

    private void CountTimer()
    {
        if (--timer == 0)
        {
            CancelTimers();
            ledger.CoolDown = 0;
        }
        LoadButton();
    }
}
