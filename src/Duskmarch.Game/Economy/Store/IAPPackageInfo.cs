/*
 * Shows the icon and the text of one package line, such as "+500 gems". The text is translated
 * when it is set, so the line is remembered and set again each time the component is enabled.
 */
namespace Duskmarch.Game.Economy.Store;

/// <summary>One line of a package.</summary>
public sealed class IAPPackageInfo : Component
{
    public Image imgItem = null!;
    public Label txtValue = null!;

    private IAPPackageItemInfo? _line;

    public void SetData(IAPPackageItemInfo line)
    {
        _line = line;
        // Read in the last arm alone, so a null does no harm to coins, gems or the doublers.
        var booster = DataControl.Ins.dataItem.FindBoster(line.id)!;
        (imgItem.Picture, txtValue.Text) = line.typeDailyGift switch
        {
            TypeIAPPackage.coin => (Icons.Coin, App.Text.Format("+{0} coins", line.value)),
            TypeIAPPackage.gem => (Icons.Gem, App.Text.Format("+{0} gems", line.value)),
            TypeIAPPackage.doubleCoin => (Icons.Coins, App.Text.Get("Double Coin")),
            TypeIAPPackage.doubleExp => (Icons.Exp, App.Text.Get("Double Exp")),
            _ => (booster.icon, $"+{line.value} {App.Text.Get(booster.nameItem)}"),
        };
    }

    // The language may have changed since the shop was last open.
    protected override void OnEnable()
    {
        if (_line is not null)
            SetData(_line);
    }
}
