namespace Duskmarch.Game.Economy.Store;

/// <summary>One line of a package.</summary>
public sealed class IAPPackageInfo : Component
{
    public Image imgItem = null!;
    public Label txtValue = null!;
}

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

    public void SetData(IAPPackageDataInfo info)
    {
        dataInfo = info;
        Node.Name = txtNamePack.Term = info.namePack;
        (imgBg.Picture, imgPack.Picture, txtSale.Text) = (StoreArt.Poster(info.idBg), info.icon, $"-{info.sale}%");
        foreach (var line in info.packageInfos)
        {
            var view = itemPrefab.Create(parentText).Require<IAPPackageInfo>();
            view.imgItem.Picture = IconOf(line);
            view.txtValue.Having(new FollowsLanguage(() => view.txtValue.Text = TextOf(line)));
        }

        btnBuy.Product = info.product;
        btnBuy.Purchased += CallbackBuy;
        btnBuy.ShowOwned(App.Settings.GetInt(info.BoughtKey) != 0);
    }

    private static DataSkillInfo BoosterOf(IAPPackageItemInfo line) => DataControl.Ins.dataItem.FindBoster(line.id)!;

    private static Picture IconOf(IAPPackageItemInfo line) =>
        line.typeDailyGift switch
        {
            TypeIAPPackage.coin => Icons.Coin,
            TypeIAPPackage.gem => Icons.Gem,
            TypeIAPPackage.doubleCoin => Icons.Coins,
            TypeIAPPackage.doubleExp => Icons.Exp,
            _ => BoosterOf(line).icon,
        };

    private static string TextOf(IAPPackageItemInfo line) =>
        line.typeDailyGift switch
        {
            TypeIAPPackage.coin => App.Text.Format("+{0} coins", line.value),
            TypeIAPPackage.gem => App.Text.Format("+{0} gems", line.value),
            TypeIAPPackage.doubleCoin => App.Text.Get("Double Coin"),
            TypeIAPPackage.doubleExp => App.Text.Get("Double Exp"),
            _ => $"+{line.value} {App.Text.Get(BoosterOf(line).nameItem)}",
        };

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
        Array.ForEach(dataInfo.packageInfos, Grant);
        App.Settings.SetInt(dataInfo.BoughtKey, 1);
        CanvasMenu.Ins.AnnounceSuccess();
        btnBuy.ShowOwned(true);
    }

    // The language can change only while the shop is closed.
    private sealed class FollowsLanguage(Action write) : Component
    {
        protected override void OnEnable() => write();
    }
}
