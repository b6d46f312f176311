namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The card that tells which special bonus an item's stars have added to it.</summary>
public sealed class EquipAddEffect : PopupBase
{
    public Button btnCancel = null!;
    public ItemCell imgIcon = null!;
    public Label txtEffect = null!;

    public void Show(BagItem item)
    {
        item.ShowOn(imgIcon);
        imgIcon.Stars = item.star;
        item.WriteSpecial(txtEffect, item.star);
        Node.Show();
    }

    protected override void OnStart() => btnCancel.OnPress(Node.Hide);
}
