namespace Duskmarch.Game.Menu.Heroes;

// The hero's skill buttons, each of which describes its skill while it is held.
public sealed partial class CharacterShop
{
    private const int NoSkill = -1;

    public Image imgAtk = null!;
    public OnScreenButton[] virtualButtonSkill = [];
    public Node skillInfo = null!;
    public Label txtSkillName = null!;
    public Label txtSkillInfo = null!;

    private int oldIndexSkill = NoSkill;

    protected override void OnFrame()
    {
        var held = Array.FindIndex(virtualButtonSkill, static button => button.Target.IsHeld);
        skillInfo.IsActive = held != NoSkill;
        if (held == NoSkill || held == oldIndexSkill)
            return;
        oldIndexSkill = held;
        txtSkillName.Term = heroInfo.dataSkill.listSkill[held].mName;
        SkillText.Describe(txtSkillInfo, heroInfo, held);
    }

    private void LoadSkills()
    {
        oldIndexSkill = NoSkill;
        imgAtk.Picture = heroInfo.dataSkill.iconAtk;
        foreach (var (index, button) in virtualButtonSkill.Index())
        {
            button.Face!.Picture = heroInfo.dataSkill.listSkill[index].icon;

            // The last battle may have left the button locked.
            button.Target.IsEnabled = true;
        }
    }
}
