namespace Duskmarch.Game.Economy.Store.Offers;

/// <summary>The festival's pack, which the map offers to new players for a time.</summary>
public sealed class LunarPackUI : PackOffer
{
    protected override Bundle Pack => Packs.Load().seasonal;

    protected override string BoughtKey => Config.DATA_CHRISTMAS;

    protected override Button MapButton => CanvasMenu.Ins.selectLevel.btnChristmas;

    protected override void ShowResult() => CanvasMenu.Ins.offerResult.Show(Pack, StoreArt.Festival);
}
