/*
 * Redraws the panel for the bag cell given to Init, or shows the note in its place when there is
 * none. Init first sets which parts are visible, then fills them by the potion or the equipment
 * path. Visibility follows equipStatic.currTab while the path follows the item, so the tab must be
 * up to date before Init is called.
 */
namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The panel beside the bag that shows the selected item.</summary>
public sealed class DetailItemUI : Component
{
    public EquipStatic equipStatic = null!;
    public Node content = null!;

    /// <summary>Shown in place of the content while the tab is empty.</summary>
    public Node emptyNote = null!;
    /// <summary>
    /// These parts are visible on every tab except Potions, and those of expParent only on Potions.
    /// </summary>
    public Node[] itemParent = [];
    public Node[] expParent = [];
    public ItemCell imgIcon = null!;
    public StarRow stars = null!;
    public Label txtName = null!;
    public Label txtLevel = null!;
    public Label txtGrade = null!;
    public Label txtDmg = null!;
    public Label txtHp = null!;
    public Label txtCritHit = null!;
    public Label txtCritRate = null!;
    public Label txtExp = null!;
    public Button btnEffect = null!;
    public EquipAddEffect addEffect = null!;

    public void Init(BagItem? bagItem)
    {
        // This runs before the null check, because an empty tab must still swap the content for
        // the note.
        CheckHide(isEmpty: bagItem is null);
        if (bagItem is null)
            return;

        bagItem.ShowOn(imgIcon);
        btnEffect.Node.IsActive = bagItem.HasSpecial;
        if (bagItem.IsPotion)
            ShowPotion(bagItem.itemInfo);
        else
            ShowEquipment(bagItem);
    }

    /// <summary>
    /// The card opens for the item selected at the time of the press. The method group binds the
    /// present addEffect, so that field must be set before this component starts.
    /// </summary>
    protected override void OnStart() => equipStatic.OnPress(btnEffect, addEffect.Show);

    private void CheckHide(bool isEmpty)
    {
        var isPotionTab = equipStatic.currTab == BagTab.Potions;
        Array.ForEach(itemParent, part => part.IsActive = !isPotionTab);
        Array.ForEach(expParent, part => part.IsActive = isPotionTab);
        (content.IsActive, emptyNote.IsActive) = (!isEmpty, isEmpty);
    }

    /// <summary>
    /// The name line is taken by the EXP figure, so the potion's name goes to the grade line.
    /// </summary>
    private void ShowPotion(ItemInfo potion)
    {
        txtName.SetTerm("{0} EXP", potion.exp);
        txtExp.SetTerm("Gives the hero{0} EXP at once.", SkillText.Figure(potion.exp));
        (txtGrade.Term, txtGrade.Color) = (potion.nameItem, Theme.Muted);
    }

    private void ShowEquipment(BagItem item)
    {
        var name = App.Text.Get(item.nameItem);
        // Cuts nameShot out of the name: "Iron Sword" with "Iron " becomes "Sword". The length
        // check is needed because Replace throws on an empty search string.
        txtName.Text = item.itemInfo.nameShot is { Length: > 0 } tag ? name.Replace(tag, "") : name;
        txtLevel.Text = $"+{item.level}";
        (txtGrade.Term, txtGrade.Color) = ($"{item.typeItemDetail}", item.typeItemDetail.Colour());
        stars.Show(item.star, Forging.MostStars(item.typeItemDetail));
        item.Values(item.star).Write(txtDmg, txtHp, txtCritHit, txtCritRate);
    }
}
