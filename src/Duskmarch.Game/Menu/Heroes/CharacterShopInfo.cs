/*
 * Joins a hero's preview to its portrait on the wheel. CharacterShopLayout fills the widgets, and
 * Draw sets their marks from the hero's record and the hero in play.
 */
namespace Duskmarch.Game.Menu.Heroes;

/// <summary>One hero's place on the wheel, and its preview.</summary>
public sealed class CharacterShopInfo(EquipPlayerInfo ani)
{
    public readonly EquipPlayerInfo ani = ani;

    public Button btnHero = null!;
    public Image imgHero = null!;
    public Node imgSelect = null!;
    public Node imgLock = null!;
    public Node imgInPlay = null!;

    public HeroInfo Definition => DataControl.Ins.Hero(ani.heroType);

    public void Draw(bool isShown)
    {
        ani.Select(isShown);
        (imgHero.Picture, imgHero.Color) = (Definition.iconHero, isShown ? Color.White : Theme.Muted);
        imgSelect.IsActive = isShown;
        // LoadRecord also refreshes heroInfo2, which LoadDataBuy reads once the entries are drawn.
        imgLock.IsActive = !Definition.LoadRecord().isUnlock;
        imgInPlay.IsActive = ani.heroType == MapControl.Ins.heroType;
    }
}
