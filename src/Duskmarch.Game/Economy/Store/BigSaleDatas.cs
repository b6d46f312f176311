namespace Duskmarch.Game.Economy.Store;

/// <summary>The bundles of the big sale.</summary>
public sealed class BigSaleDatas
{
    public BigSaleData[] bigSaleDatas = [];

    public static BigSaleDatas Load() => App.Content.Load<BigSaleDatas>(DataControl.TablePath(nameof(BigSaleDatas)));
}

public sealed class BigSaleData
{
    /// <summary>Part of its settings key. Backups carry the ids 0 to 6.</summary>
    public int id;
    public BigSaleInfo[] dataBigSales = [];

    public bool RemovesAds => dataBigSales.Any(line => line.type == TypeItemIAP.removeAds);
}

public sealed class BigSaleInfo
{
    public TypeItemIAP type;
    public int value;
}
