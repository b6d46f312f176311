namespace Duskmarch.Game.Online.GiftCode;

/// <summary>A cell that shows one reward. An amount of 0 shows the picture alone.</summary>
public sealed class ItemGiftCodeInfo(ItemCell cell) : Component
{
    public Image imgItem => cell.Icon;

    public Label txtValue => cell.Amount;

    public void Init(ItemGiftCodeData line) => Init(line.icon, line.value, line.frame);

    public void Init(Picture? icon, int value, CellFrame frame = CellFrame.Plain)
    {
        cell.Show(icon, frame);
        txtValue.Text = $"+{value}";
        txtValue.Node.IsActive = value > 0;
    }
}
