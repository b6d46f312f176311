namespace Duskmarch.Game.Economy.Shop;

/// <summary>A price in coins or in gems.</summary>
public readonly record struct Price(Currency Currency, int Amount)
{
    public Picture Icon => Currency == Currency.Coin ? Icons.Coin : Icons.Gem;

    /// <summary>Takes the price from the wallet or, when that is short, offers more of the currency.</summary>
    public bool TryPay() => Till.Report(Wallet.TryChange(Currency, -Amount), Currency);
}
