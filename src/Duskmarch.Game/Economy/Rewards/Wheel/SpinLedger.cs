namespace Duskmarch.Game.Economy.Rewards.Wheel;

/// <summary>Today's spins of one wheel, kept in the settings.</summary>
/// <param name="index">0 for the normal wheel, 1 for the special one.</param>
public sealed class SpinLedger(int index)
{
    private readonly string _suffix = index == 0 ? "" : $"{index}";

    public WheelData Wheel => DataLuckySpin.Load().wheels[index];

    public int FreeUsed => App.Settings.GetInt(FreeKey);

    public int FreeLeft => Math.Max(0, Wheel.timeLucky.Length - FreeUsed);

    public int Price => Wheel.cost + App.Settings.GetInt(PaidKey) * Wheel.stepCost;

    /// <summary>Seconds until the next free spin. It runs down by the wall clock, but never up.</summary>
    public int CoolDown
    {
        get
        {
            var elapsed = Math.Max(0, MyUtils.GetTimeFromNow(StampKey).TotalSeconds);
            return (int)Math.Max(0, App.Settings.GetInt(CoolDownKey) - Math.Floor(elapsed));
        }
        set
        {
            App.Settings.SetInt(CoolDownKey, value);
            MyUtils.SetTimeNow(StampKey);
        }
    }

    private string FreeKey => "CountFreeLuckySpin" + _suffix;

    private string PaidKey => "CountCoinLuckySpin" + _suffix;

    private string CoolDownKey => "TimeNormalLuckySpin" + _suffix;

    private string StampKey => "LuckyNormal" + _suffix;

    public void UseFreeSpin()
    {
        CoolDown = (int)TimeSpan.FromMinutes(Wheel.timeLucky[FreeUsed]).TotalSeconds;
        App.Settings.SetInt(FreeKey, FreeUsed + 1);
    }

    public bool TryBuySpin()
    {
        if (!Wallet.TryChange(Wheel.currency, -Price))
            return false;
        App.Settings.SetInt(PaidKey, App.Settings.GetInt(PaidKey) + 1);
        return true;
    }

    public void Clear()
    {
        foreach (var key in new[] { FreeKey, PaidKey, CoolDownKey })
            App.Settings.SetInt(key, 0);
        App.Settings.Delete(StampKey);
    }
}
