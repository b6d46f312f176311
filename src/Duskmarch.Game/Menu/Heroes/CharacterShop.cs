/*
 * Keeps the hero on show in step with the wheel's angle and the page of details. OnEnable takes
 * the hero from the shop's selection and sets the wheel at once, whereas a click on a portrait
 * spins it there and stores the new selection in the shop. Both set currentChar before ShowHero,
 * since Shown and heroInfo derive from it.
 */
namespace Duskmarch.Game.Menu.Heroes;

/// <summary>The shop's wheel of heroes, and the page that shows, sells and selects the one at its top.</summary>
public sealed partial class CharacterShop : Component
{
    /// <summary>Degrees between two heroes on the wheel.</summary>
    public const int angle = 72;
    private const float timeRotate = 1;

    public Shop shop = null!;
    public CharacterShopInfo[] characterShopInfo = [];
    public Node circle = null!;
    public Label txtNameHero = null!;
    public Label txtDescription = null!;
    public Label txtHeroLevel = null!;
    public Label txtDamage = null!;
    public Label txtHp = null!;
    public Label txtCritHit = null!;
    public Label txtCritRate = null!;

    private int currentChar;
    /// <summary>
    /// The wheel's present angle in degrees, updated by Turn at each step of a spin. It is not
    /// wrapped, so it may pass 360 or fall below 0.
    /// </summary>
    private float _turn;

    private CharacterShopInfo Shown => characterShopInfo[currentChar];

    private HeroInfo heroInfo => Shown.Definition;

    protected override void OnStart()
    {
        foreach (var (index, entry) in characterShopInfo.Index())
            entry.btnHero.Clicked += () => OnClickHero(index);
        WireOffer();
    }

    protected override void OnEnable()
    {
        currentChar = DataControl.Ins.dataHero.GetIndexHero(shop.heroTypeSelect);
        // A spin left unfinished would go on calling Turn and overwrite the angle set here.
        App.Tweens.Kill(circle);
        Turn(currentChar * angle);
        ShowHero();
    }

    private void OnClickHero(int indexHero)
    {
        currentChar = indexHero;
        // The remainder lies between -180 and 180. From hero 4 at 288 to hero 0 it is 72, so the
        // wheel goes on to 360 instead of back through 288 degrees.
        var shortestWay = MathF.IEEERemainder(indexHero * angle - _turn, 360);
        App.Tweens.Kill(circle);
        Tween.Value(circle, _turn, _turn + shortestWay, timeRotate, Turn).InRealTime();
        ShowHero();

        shop.heroTypeSelect = heroInfo.heroType;
        if (shop.currTab == Shop.WeaponTab)
            EventDispatcher.Instance.PostEvent(EventID.UpdateUiShop, ShopItemUI.Weapons);
    }

    // The portraits stay upright as the wheel carries them round.
    private void Turn(float degrees)
    {
        _turn = degrees;
        circle.LocalRotation = Rotation.Tilt(degrees);
        foreach (var entry in characterShopInfo)
            entry.btnHero.Node.LocalRotation = Rotation.Tilt(-degrees);
    }

    private void ShowHero()
    {
        // Bare reloads the record from which the level below is read.
        HeroStats.Bare(heroInfo).Write(txtDamage, txtHp, txtCritHit, txtCritRate);
        (txtNameHero.Term, txtDescription.Term) = (heroInfo.nameHero, heroInfo.description);
        txtHeroLevel.SetTerm("Level {0}", heroInfo.heroInfo2.currentLevel + 1);
        LoadSkills();
        LoadDataBuy();
        Shown.ani.Pop(scale: 0.8f);
    }
}
