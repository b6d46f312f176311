/*
 * Builds a row of balance chips in the order the currencies are given. Balance picks a chip for
 * the currency and hands its value label to a BalanceLabel component, while ForSale wires the
 * chip's plus button to CanvasMenu.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Hub;

/// <summary>Balances for any screen. They keep themselves up to date, and each plus leads to the store.</summary>
public static class WalletBar
{
    public static Box Full() => Of(Currency.Coin, Currency.Gem, Currency.Ticket, Currency.Stone);

    /// <param name="currencies">Any of coins, gems, tickets and stones.</param>
    public static Box Of(params Currency[] currencies) =>
        Row(Array.ConvertAll(currencies, Balance)).Named("Wallet").Gap(18).Snug();

    private static Image Balance(Currency currency)
    {
        Label value;
        // Stones use the plain chip, which has no plus button. A currency outside these four
        // throws while the row is being built, so a new one needs its own case here.
        var chip = currency switch
        {
            Currency.Coin => ForSale(currency, Icons.Coin, 164, out value),
            Currency.Gem => ForSale(currency, Icons.Gem, 146, out value),
            Currency.Ticket => ForSale(currency, Icons.Ticket, 124, out value),
            Currency.Stone => Chip(Icons.Stone, out value, 112),
            _ => throw new ArgumentOutOfRangeException(nameof(currency)),
        };
        return chip.Named($"{currency}").Having(new BalanceLabel(currency, value));
    }

    private static Image ForSale(Currency currency, Picture icon, float width, out Label value)
    {
        var chip = Chip(icon, out value, out var more, width);
        more.OnPress(() => CanvasMenu.Ins.RequestMore(currency));
        return chip;
    }
}
