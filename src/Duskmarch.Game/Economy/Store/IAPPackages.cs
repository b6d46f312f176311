/*
 * Shows one package as a poster and hands over its contents when the purchase goes through.
 * SetData fills the poster and subscribes to the buy button; CallbackBuy grants each line, sets
 * the bought mark in the settings and shows the package as owned. A poster made later reads that
 * mark and starts as owned.
 */
namespace Duskmarch.Game.Economy.Store;

/// <summary>A package, which can be bought once.</summary>
public sealed class IAPPackages : Component
{
    public Image imgBg = null!;
    public Image imgPack = null!;
    public Label txtNamePack = null!;
    public Label txtSale = null!;
    public Template itemPrefab = null!;
    public Node parentText = null!;
    public PurchaseButton btnBuy = null!;

    private IAPPackageDataInfo dataInfo = null!;

    /// <summary>
    /// Call once per poster: a second call would add the reward lines again and subscribe
    /// CallbackBuy twice, so that one purchase paid out twice.
    /// </summary>
    public void SetData(IAPPackageDataInfo info)
    {
        dataInfo = info;
        Node.Name = txtNamePack.Term = info.namePack;
        (imgBg.Picture, imgPack.Picture, txtSale.Text) = (StoreArt.Poster(info.idBg), info.icon, $"-{info.sale}%");
        foreach (var line in info.packageInfos)
            itemPrefab.Create(parentText).Require<IAPPackageInfo>().SetData(line);

        btnBuy.Product = info.product;
        btnBuy.Purchased += CallbackBuy;
        btnBuy.ShowOwned(App.Settings.GetInt(info.BoughtKey) != 0);
    }

    /// <summary>
    /// A kind without a case is passed over silently, so a new TypeIAPPackage needs one here as
    /// well as its text in IAPPackageInfo.
    /// </summary>
    private static void Grant(IAPPackageItemInfo line)
    {
        switch (line.typeDailyGift)
        {
            case TypeIAPPackage.coin:
                CanvasMenu.Ins.SaveDataCoin(line.value);
                break;
            case TypeIAPPackage.gem:
                CanvasMenu.Ins.SaveDataGem(line.value);
                break;
            case TypeIAPPackage.bosster:
                CanvasMenu.Ins.SaveBosster(line.id, line.value);
                break;
            case TypeIAPPackage.doubleCoin:
                DataControl.Ins.SetDoubleCoin();
                break;
            case TypeIAPPackage.doubleExp:
                DataControl.Ins.SetDoubleExp();
                break;
        }
    }

    private void CallbackBuy()
    {
        MyUtils.Deed("buy package", () =>
        {
            Array.ForEach(dataInfo.packageInfos, Grant);
            App.Settings.SetInt(dataInfo.BoughtKey, 1);
        });
        CanvasMenu.Ins.AnnounceSuccess();
        btnBuy.ShowOwned(true);
    }
}
