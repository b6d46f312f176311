/*
 * Adds itself to the menu's list of balances while enabled, so that CanvasMenu.SetTextCoin can
 * redraw it after a change.
 */
using System.Globalization;

namespace Duskmarch.Game.Menu.Hub;

/// <summary>Keeps a label showing one of the wallet's balances.</summary>
public sealed class BalanceLabel(Currency currency, Label label) : Component
{
    private const int Million = 1_000_000;

    /// <summary>
    /// From a million up only whole millions show: 999,999 is written in full, but 1,600,000
    /// becomes "2M".
    /// </summary>
    public static string Format(long balance) =>
        balance < Million
            ? balance.ToString("n0", CultureInfo.CurrentCulture)
            : (balance / (float)Million).ToString("n0", CultureInfo.CurrentCulture) + "M";

    internal void Show(DataCoin wallet) => label.Text = Format(wallet[currency]);

    protected override void OnEnable()
    {
        CanvasMenu.Current?.Balances.Add(this);
        // Catches up with changes made while it was off the list.
        Show(DataCoin.Load());
    }

    protected override void OnDisable() => CanvasMenu.Current?.Balances.Remove(this);
}
