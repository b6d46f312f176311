/*
 * Shows rewards that were already granted and grants nothing itself: Init hands the lines to
 * GiftControl before showing the popup, and Close hides it.
 */
namespace Duskmarch.Game.Online.GiftCode;

/// <summary>Lists what a gift code has just given.</summary>
public sealed class ResultGiftCode : PopupBase
{
    public Node parent = null!;

    public void Init(IEnumerable<ItemGiftCodeData?> lines)
    {
        GiftControl.Ins.ShowCells(lines, parent);
        Node.Show();
    }

    public void Close()
    {
        SoundManager.Ins.PlayClip(TypeClip.popupclame);
        Node.Hide();
    }
}
