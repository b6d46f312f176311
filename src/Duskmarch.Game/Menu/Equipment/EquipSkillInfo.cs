/*
 * Draws one skill of a hero as a list cell; EquipSkill calls Init for every cell at each redraw
 * and wires btn itself.
 */
namespace Duskmarch.Game.Menu.Equipment;

/// <summary>One skill in the list of the skills tab.</summary>
public sealed class EquipSkillInfo : Component
{
    private static readonly Color LockedTint = Color.Hex(0x6E6684);

    public Button btn = null!;
    public Image card = null!;
    public Image img = null!;
    public Node imgLock = null!;
    public Label txtName = null!;
    public Label txtLevel = null!;
    public Image imgLevel = null!;

    public void Init(HeroInfo hero, int index, bool isChosen)
    {
        var skill = hero.dataSkill.listSkill[index];
        // The stored level counts from 0, so a stored 1 with four levels shows as 2/4 and fills
        // half the bar.
        var (level, isUnlocked) = (hero.dataSkill.GetLevelSkill(index) + 1, Training.IsSkillUnlocked(hero, index));
        card.Picture = isChosen ? KitArt.CardLit : KitArt.Card;
        (img.Picture, img.Color) = (skill.icon, isUnlocked ? Color.White : LockedTint);
        imgLock.IsActive = !isUnlocked;
        txtName.Term = skill.mName;
        txtLevel.Text = $"{level}/{skill.dataLevel.Count}";
        // Without the cast, integer division would leave the bar empty below the top level.
        imgLevel.FillAmount = (float)level / skill.dataLevel.Count;
    }
}
