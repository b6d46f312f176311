namespace Duskmarch.Game.Menu.Modes;

/// <summary>A dialog that brings the mode chooser back when it closes, if that is where the player came from.</summary>
public sealed class SelectLevelUI : PopupBase
{
    private Node? modeUI;

    public void Show(Node? returnTo)
    {
        modeUI = returnTo;
        Node.Show();
    }

    public void Onclose()
    {
        SoundManager.Ins.PlayClip(TypeClip.click);
        Node.Hide();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        modeUI?.Show();
    }
}
