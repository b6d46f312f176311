/*
 * Supplies PackOffer with the starter bundle, its settings key and its map button, and follows a
 * purchase with the result popup and an announcement.
 */
namespace Duskmarch.Game.Economy.Store.Offers;

public sealed class StarterPackUI : PackOffer
{
    protected override Bundle Pack => Packs.Load().starter;

    protected override string BoughtKey => Config.DATA_STARTER_PACK;

    protected override Button MapButton => CanvasMenu.Ins.selectLevel.btnStarterPack;

    protected override void ShowResult()
    {
        CanvasMenu.Ins.offerResult.Show(Pack, StoreArt.StarterPack, soundsOnOpening: true);
        CanvasMenu.Ins.AnnounceSuccess();
    }
}
