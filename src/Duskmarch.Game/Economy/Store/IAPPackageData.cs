namespace Duskmarch.Game.Economy.Store;

/// <summary>The store's packages. Their names are settings keys and their order is in backups: only ever append.</summary>
public sealed class IAPPackageData
{
    public IAPPackageDataInfo[] packageDataInfos = [];

    public static IAPPackageData Load() =>
        App.Content.Load<IAPPackageData>(DataControl.TablePath(nameof(IAPPackageData)));
}

public sealed class IAPPackageDataInfo
{
    public string namePack = "";
    public string product = "";

    /// <summary>The discount that the package advertises, in percent.</summary>
    public int sale;
    public Hue idBg;
    public Picture icon = null!;
    public IAPPackageItemInfo[] packageInfos = [];

    /// <summary>The settings key that is 1 once the package is bought.</summary>
    public string BoughtKey => namePack + "buy";
}

public enum TypeIAPPackage
{
    coin,
    gem,
    bosster,
    doubleCoin,
    doubleExp,
}

public sealed class IAPPackageItemInfo
{
    public TypeIAPPackage typeDailyGift;
    public int value;

    /// <summary>Which booster.</summary>
    public int id;
}
