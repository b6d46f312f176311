namespace Duskmarch.Game.Economy.Store;

/// <summary>The currencies that the store sells.</summary>
public sealed class InAppTable
{
    public InAppData[] dataGem = [];
    public InAppData[] dataCoin = [];
    public InAppData[] dataTicket = [];
    public InAppData[] dataMeat = [];

    public static InAppTable Load() => App.Content.Load<InAppTable>(DataControl.TablePath(nameof(InAppTable)));
}

public sealed class InAppData
{
    public int value;
    public Picture icon = null!;

    /// <summary>The product of a row that is paid with money.</summary>
    public string? product;

    /// <summary>The gems that any other row costs. Below 0, the row is free for a video.</summary>
    public int cost;

    /// <summary>A term flagged on the row's corner.</summary>
    public string? tag;
}
