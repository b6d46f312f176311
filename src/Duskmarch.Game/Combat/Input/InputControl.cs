namespace Duskmarch.Game.Combat.Input;

/// <summary>The battle's control panel: the buttons of the hero in play, its boosters and the auto-fight switch.</summary>
public sealed class InputControl : Component
{
    public ButtonCooldown[] btnSkills = [];
    public ButtonCooldown btnDash = null!;
    public OnScreenButton btnAtk = null!;
    public OnScreenButton btnJump = null!;
    public OnScreenButton btnMoveLeft = null!;
    public OnScreenButton btnMoveRight = null!;
    public Picture iconLockSkill = null!;

    /// <summary>The slots for the icons of the boosters in use.</summary>
    public Image[] imgSkill = [];

    /// <summary>The auto-fight switch; its first child shows while it is on.</summary>
    public Image imgAuto = null!;

    /// <summary>The switch's pictures, off and on.</summary>
    public Picture[] iconAuto = [];

    private bool isAuto;

    public bool IsAuto() => isAuto;

    public void AutoFight() => AutoFight(!isAuto);

    public void AutoFight(bool flag)
    {
        isAuto = flag;
        imgAuto.Picture = iconAuto[flag ? 1 : 0];
        imgAuto.Node.Children[0].IsActive = flag;
    }

    /// <summary>Dresses the buttons for a hero and locks the skills beyond its level. The first battle locks none.</summary>
    public void LoadSkill(int levelHero, List<Skill> listHeroes, Picture iconAtk, Picture iconDash, Picture iconJump)
    {
        btnMoveLeft.Target.Reset();
        btnMoveRight.Target.Reset();
        btnAtk.Node.Require<Image>().Picture = iconAtk;
        btnJump.Node.Require<Image>().Picture = iconJump;
        btnDash.InitButton(false, iconDash);
        foreach (var (i, button) in btnSkills.Index())
        {
            var isLocked = i >= listHeroes.Count || (levelHero < listHeroes[i].levelUnlock && !SpawnManager.IsTutorial);
            button.InitButton(isLocked, isLocked ? iconLockSkill : listHeroes[i].icon);
        }
    }

    /// <summary>Shows as many of the icons as there are slots.</summary>
    public void ShowBoosters(List<Picture> icons)
    {
        foreach (var (i, slot) in imgSkill.Index())
            (slot.Picture, slot.Node.IsActive) = (icons.ElementAtOrDefault(i), i < icons.Count);
    }

    public void SetCoolDownDash(float time) => btnDash.StartCoolDown(time);

    public void SetCoolDownSkill(int index, float time) => btnSkills[index].StartCoolDown(time);

    protected override void OnCreate() => Controls.BindKeys();

    protected override void OnStart()
    {
        AutoFight(false);
        imgAuto.Node.IsActive = !SpawnManager.IsTutorial && App.Settings.GetInt(Config.DATA_AUTO_FIGHT) == 1;
    }
}
