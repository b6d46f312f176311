namespace Duskmarch.Game.Menu.Hub;

/// <summary>A set of screens in which the one shown last lies on top, so any of them can open any other.</summary>
public sealed class MenuLayer : Component
{
    public static MenuLayer AddTo(Node menu, string name, int sortOrder)
    {
        var node = menu.AddChild(name);
        node.Add(new Canvas { SortOrder = sortOrder });
        return node.Add<MenuLayer>();
    }

    /// <summary>Builds a screen, hidden, and gives whatever its layout gives.</summary>
    public T Add<T>(string name, Func<Node, T> layout)
    {
        var node = new Node(name);
        var screen = layout(node);
        node.Hide();
        node.Add<ComesToFront>();
        node.SetParent(Node);
        return screen;
    }

    /// <summary>Shows a screen, or brings it to the front if it is open under another.</summary>
    public static void Open(Node screen)
    {
        screen.SiblingIndex = int.MaxValue;
        if (CanvasMenu.Ins.listPopup.Remove(screen))
            CanvasMenu.Ins.Push(screen);
        screen.Show();
    }

    private sealed class ComesToFront : Component
    {
        protected override void OnEnable() => Node.SiblingIndex = int.MaxValue;
    }
}
