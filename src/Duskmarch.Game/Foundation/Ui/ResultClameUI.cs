/*
 * Shows a reward's icon and amount, filled by ResultPopup for each line it spawns.
 */
namespace Duskmarch.Game.Foundation.Ui;

/// <summary>One reward in the <see cref="ResultPopup"/>.</summary>
public sealed class ResultClameUI : Component
{
    public required Image imgItem;
    public required Label txtValue;

    public void Init(Picture? icon, int value)
    {
        imgItem.Picture = icon;
        txtValue.Text = $"+{value}";
        // 5 reads "+5"; 0 or less hides the label.
        txtValue.Node.IsActive = value > 0;
    }
}
