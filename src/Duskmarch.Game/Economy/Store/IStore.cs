namespace Duskmarch.Game.Economy.Store;

/// <summary>The service that takes real money. A host that has none leaves it to <see cref="StandInStore"/>.</summary>
public interface IStore
{
    /// <summary>The price as the player should read it, currency included.</summary>
    string PriceOf(string productId);

    /// <summary>Calls back once if the product is paid for, and not at all otherwise.</summary>
    void Purchase(string productId, Action onPurchased);
}
