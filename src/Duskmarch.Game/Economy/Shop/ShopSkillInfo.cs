/*
 * Runs one booster card. SetItemData stores which booster the card stands for and its price, and
 * UpdateDataBuy redraws what depends on the player's state. The video, gem and tick handlers
 * change that state through Boosters and then call UpdateDataBuy, which reads it afresh.
 */
namespace Duskmarch.Game.Economy.Shop;

/// <summary>One booster: the first is free for a video, the rest cost gems, and a tick takes it into the next battle.</summary>
public sealed class ShopSkillInfo : Component
{
    public Image imgCard = null!;
    public Image imgIcon = null!;
    public Label txtName = null!;
    public Label txtDescript = null!;
    public Label txtCost = null!;
    public Label txtCount = null!;
    public Button btnVideo = null!;
    public Button btnGem = null!;
    public Button btnTick = null!;
    public Node iconTick = null!;
    public bool isTick;

    private Booster _booster;
    /// <summary>
    /// Filled from the row's coin field, but OnClickBuy charges it in gems.
    /// </summary>
    private int _cost;

    private static ShopSkillUI Page => CanvasMenu.Ins.shopUI.shopSkillUI;

    /// <summary>
    /// ShopSkillUI casts the catalogue index to Booster, so this is also the booster's place in the
    /// catalogue.
    /// </summary>
    private int Id => (int)_booster;

    public void SetItemData(DataSkillInfo row, Booster booster)
    {
        (_booster, _cost) = (booster, row.coin);
        (imgIcon.Picture, txtName.Term, txtDescript.Term) = (row.icon, row.nameItem, row.des);
        txtCost.Text = $"{_cost}";
        UpdateDataBuy();
    }

    protected override void OnCreate()
    {
        btnVideo.OnPress(OnClickVideo);
        btnGem.OnPress(OnClickBuy);
        btnTick.OnClick(OnClickTick);
    }

    private void UpdateDataBuy()
    {
        var count = CanvasMenu.Ins.CountBosster(Id);
        var isOwned = count > 0;
        // The video is offered while the player holds none of this booster and its taken key is 0;
        // in all other cases the gem button takes its place.
        var isFree = !isOwned && App.Settings.GetInt(Boosters.FreeTakenKey(_booster)) == 0;
        isTick = Boosters.IsChosen(_booster);

        btnVideo.Node.IsActive = isFree;
        btnGem.Node.IsActive = !isFree;
        btnTick.Node.IsActive = isOwned;
        iconTick.IsActive = isTick;
        imgCard.Picture = isTick ? KitArt.CardLit : KitArt.Card;
        txtCount.Text = $"{count}";
        // The warning is shared by the cards, so one whose booster is not owned leaves it as
        // another may have set it.
        if (isOwned)
            Page.txtWarningSkill.Show();
    }

    private void OnClickVideo() => ManagerAds.Ins.ShowRewardedVideo(OnVideoEnded);

    private void OnVideoEnded(bool isWatched)
    {
        if (!isWatched)
            return;

        Boosters.GiveFree(_booster);
        UpdateDataBuy();
    }

    private void OnClickBuy()
    {
        if (Till.Report(Boosters.TryBuy(_booster, Currency.Gem, _cost), Currency.Gem))
            UpdateDataBuy();
    }

    private void OnClickTick()
    {
        Boosters.ToggleChoice(_booster);
        UpdateDataBuy();
    }
}
