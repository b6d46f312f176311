namespace Duskmarch.Game.Menu.Map;

public sealed partial class SelectLevel
{
    public Label txtNameHero = null!;
    public Label txtLevelHero = null!;
    public Image imgHero = null!;
    public Image imgFrameAvatar1 = null!;
    public Image imgFrameAvatar2 = null!;
    public Image iconGradeHero = null!;

    public void LoadDataHero()
    {
        var hero = DataControl.Ins.LoadDataHero(MapControl.Ins.heroType);
        var level = hero.LoadRecord().currentLevel;
        iconGradeHero.Picture = hero.dataSkill.iconAtk;
        txtLevelHero.SetTerm("Level {0}", level + 1);
    }
}
