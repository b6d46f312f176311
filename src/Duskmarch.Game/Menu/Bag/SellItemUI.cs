/*
 * Copies the selected item's id and figures onto the card on enabling, and sells by that id when
 * the button is pressed; an item must be selected before the card is enabled.
 */
namespace Duskmarch.Game.Menu.Bag;

/// <summary>The card on which the selected item is sold by itself.</summary>
public sealed class SellItemUI : BannerPopup
{
    private const string ValueColor = "<color=#00FF34FF>";

    public EquipStatic equipStatic = null!;
    public Button btnSell = null!;
    public Button btnCancel = null!;
    public ItemCell imgIcon = null!;
    public Label txtName = null!;
    public Label txtLevel = null!;
    public Label txtGrade = null!;
    public Label txtDmg = null!;
    public Label txtHp = null!;
    public Label txtCritHit = null!;
    public Label txtCritRate = null!;
    public Label txtCost = null!;

    private int _id;

    protected override void OnStart()
    {
        btnSell.OnPress(OnClickBtnSell);
        btnCancel.OnPress(Node.Hide);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var item = equipStatic.itemSelect!;
        var values = item.Values();
        // The sale uses this copy, so it concerns the item on the card even if the selection
        // changes meanwhile.
        _id = item.id;
        item.ShowOn(imgIcon);
        txtLevel.Text = $"+{item.level}";
        Write(txtName, "Name  {0}", App.Text.Get(item.nameItem));
        Write(txtGrade, "Class:  {0}", App.Text.Get($"{item.typeItemDetail}"));
        Write(txtDmg, "Damage:  {0}", StatText.Whole(values.Damage));
        Write(txtHp, "Hp:  {0}", StatText.Whole(values.Hp));
        Write(txtCritHit, "Crit Damage:  {0}", values.CritHit);
        Write(txtCritRate, "Crit Rate:  {0}", values.CritRate);
        // For a stack of potions this is the price of one.
        txtCost.Text = Till.PriceLine(Armoury.SalePrice(item.id));
    }

    /// <summary>
    /// Only the value is wrapped in the colour tag, so the caption before {0} keeps the label's own
    /// colour.
    /// </summary>
    private static void Write(Label line, string term, object value) =>
        line.SetTerm(term, $"{ValueColor}{value}{Config.ColorClose}");

    private void OnClickBtnSell()
    {
        equipStatic.Sell([_id]);
        Node.Hide();
    }
}
