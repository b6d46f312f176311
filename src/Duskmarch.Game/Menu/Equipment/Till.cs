namespace Duskmarch.Game.Menu.Equipment;

/// <summary>What the menu shows around a payment that the rules have taken or refused.</summary>
public static class Till
{
    /// <summary>Redraws the balances after a payment, or offers more of the currency that was short.</summary>
    public static bool Report(bool isPaid, Currency currency)
    {
        if (isPaid)
            CanvasMenu.Ins.SetTextCoin();
        else
            CanvasMenu.Ins.dialogBuyCoin.SetText((int)currency);
        return isPaid;
    }

    public static string PriceLine(long price) => $" <color=#F6BB14FF>{price}{Config.ColorClose}";
}
