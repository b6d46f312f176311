namespace Duskmarch.Game.Economy.Store;

/// <summary>Everything that is sold for money.</summary>
public sealed class StoreProducts
{
    public StoreProduct[] products = [];

    public static StoreProducts Load() => App.Content.Load<StoreProducts>(DataControl.TablePath(nameof(StoreProducts)));

    /// <summary>The store's id of a product: the setting <c>Store:ProductIds:NAME</c>, or else the name itself.</summary>
    public static string IdOf(string name) => App.Config[$"Store:ProductIds:{name}"] ?? name;
}

/// <summary>A product as the stand-in store lists it.</summary>
public sealed class StoreProduct
{
    public string name = "";

    /// <summary>A term, whose parameter is <see cref="amount"/>.</summary>
    public string title = "";
    public int amount;
    public Picture icon = null!;
    public decimal price;
}
