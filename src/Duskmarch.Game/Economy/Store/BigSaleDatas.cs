namespace Duskmarch.Game.Economy.Store;

/// <summary>The bundles of the big sale.</summary>
public sealed class BigSaleDatas
{
    public BigSaleData[] bigSaleDatas = [];

    public static BigSaleDatas Load() => App.Content.Load<BigSaleDatas>(DataControl.TablePath(nameof(BigSaleDatas)));
}

public sealed class BigSaleData : Bundle
{
    /// <summary>Part of its settings key. Backups carry the ids 0 to 6.</summary>
    public int id;

    /// <summary>The discount that the bundle advertises, in percent.</summary>
    public int sale;
    public string title = "";
    public string m_ProductID = "";
    public bool isBuyOnce;
    public Hue hue;
    public Picture icon = null!;

    /// <summary>The settings key that is 1 once a once-only bundle is bought.</summary>
    public string BoughtKey => Config.DATA_BUY_BIGSALE + id;
}
