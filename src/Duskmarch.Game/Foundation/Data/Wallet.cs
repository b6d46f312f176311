namespace Duskmarch.Game.Foundation.Data;

public enum Currency
{
    Coin,
    Gem,
    Ticket,
    Stone,
    War,
    Meat,
}

/// <summary>The one rule for every currency, in the menu and in battle. The file is the only truth.</summary>
public static class Wallet
{
    public static long Balance(Currency currency) => DataCoin.Load()[currency];

    /// <summary>Whether the balance pays for a price, whichever sign the price is given with.</summary>
    public static bool Covers(Currency currency, long price) => Balance(currency) >= Int128.Abs(price);

    /// <summary>Adds a signed amount and saves. An overdraft is refused and writes nothing.</summary>
    public static bool TryChange(Currency currency, long change)
    {
        var wallet = DataCoin.Load();
        var balance = (Int128)wallet[currency] + change;
        if (change < 0 && balance < 0)
            return false;

        wallet[currency] = long.CreateSaturating(balance);
        wallet.Save();
        return true;
    }
}
