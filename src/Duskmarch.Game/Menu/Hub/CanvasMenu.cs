namespace Duskmarch.Game.Menu.Hub;

/// <summary>The hub of the menu scene, through which every screen reaches the others.</summary>
public sealed partial class CanvasMenu : Singleton<CanvasMenu>
{
    public ResultPopup resultPopupUI = null!;

    /// <summary>The open dialogs, the topmost last.</summary>
    public List<Node> listPopup { get; } = [];

    public void Push(Node popup) => listPopup.Add(popup);

    /// <summary>Closes the topmost dialog, if there is one.</summary>
    public void Pop()
    {
        if (listPopup is not [.., var top])
            return;
        listPopup.RemoveAt(listPopup.Count - 1);
        top.Hide();
    }
}
