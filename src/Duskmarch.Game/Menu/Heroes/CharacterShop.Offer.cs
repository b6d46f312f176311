/*
 * Draws the offer for the hero on show and carries out its purchase or selection. LoadDataBuy
 * redraws the portraits, prices and buttons from the saved records, and runs again after a
 * purchase or choice made here. A buy button leads through AskToBuy to a confirmation, whose
 * callback, Buy, takes the payment.
 */
namespace Duskmarch.Game.Menu.Heroes;

// Buying and selecting the hero on show.
public sealed partial class CharacterShop
{
    public Button btnBuy = null!;
    public Button btnBuyGem = null!;
    public Button btnEquip = null!;
    public Label txtCoin = null!;
    public Label txtGem = null!;

    /// <summary>The campaign level from which coins buy the hero.</summary>
    public Label txtLevel = null!;
    public Node infoLock = null!;
    public DialogBuyHero dailogBuyHero = null!;
    public ParticleEmitter effJoin = null!;

    private void WireOffer()
    {
        btnBuy.OnPress(OnClickBuy);
        btnBuyGem.OnPress(OnClickBuyGem);
        btnEquip.OnPress(OnClickEquip);
    }

    private void LoadDataBuy()
    {
        foreach (var entry in characterShopInfo)
            entry.Draw(isShown: entry == Shown);

        // Read only after the loop, because Draw reloads each hero's record and so brings
        // heroInfo2 up to date after a purchase.
        var isLocked = !heroInfo.heroInfo2.isUnlock;
        (txtCoin.Text, txtGem.Text) = ($"{heroInfo.coin:n0}", $"{heroInfo.gem:n0}");
        infoLock.IsActive = btnBuy.Node.IsActive = isLocked;
        btnBuy.HideButton(Recruiting.IsOffered(heroInfo, Currency.Coin));
        btnBuyGem.Node.IsActive = isLocked && Recruiting.IsOffered(heroInfo, Currency.Gem);

        // levelToUnlock counts from one across the stages, so one is taken off before the split
        // and added back to both parts. Were a stage 10 levels long, level 10 would read 1-10 and
        // level 11 would read 2-1.
        var (stage, level) = Math.DivRem(heroInfo.levelToUnlock - 1, DataListMap.LevelsPerStage);
        txtLevel.SetTerm("Sold for coins from level {0}", $"{stage + 1}-{level + 1}");

        btnEquip.Node.IsActive = !isLocked;
        ButtonSelect();
    }

    private void ButtonSelect()
    {
        btnEquip.IsInteractable = heroInfo.heroType != MapControl.Ins.heroType;
        btnEquip.Label!.Term = btnEquip.IsInteractable ? "Select" : "Selected";
    }

    private void OnClickBuy() => AskToBuy(Currency.Coin);

    private void OnClickBuyGem() => AskToBuy(Currency.Gem);

    private void AskToBuy(Currency currency)
    {
        // The callback keeps this hero, since heroInfo follows the wheel and could name another by
        // the time the answer comes.
        var hero = heroInfo;
        if (Wallet.Covers(currency, Recruiting.Price(hero, currency)))
            dailogBuyHero.SetCallBack(hero, currency, () => Buy(hero, currency));
        else
            CanvasMenu.Ins.dialogBuyCoin.SetText((int)currency);
    }

    private void Buy(HeroInfo hero, Currency currency)
    {
        // The check in AskToBuy only decides which dialog opens. TryBuy settles the payment, and
        // on a refusal Report offers more of the currency.
        if (!Till.Report(Recruiting.TryBuy(hero, currency), currency))
            return;
        LoadDataBuy();
        SoundManager.Ins.PlayClip(TypeClip.popupclame);
        effJoin.Play();
        Shown.ani.Flourish();
    }

    // The equipment screen redraws itself when it is shown or uncovered.
    private void OnClickEquip()
    {
        Recruiting.Choose(heroInfo.heroType);
        LoadDataBuy();
        Shown.ani.Flourish();

        var map = CanvasMenu.Ins.selectLevel;
        map.LoadDataHero();
        if (!map.MissionTargetUI.Node.IsActive)
            return;
        map.MissionTargetUI.LoadDataHero();
        map.MissionTargetUI.LoadDataEquipted();
    }
}
