namespace Duskmarch.Game.Menu.Equipment;

/// <summary>Small touches that the item screens share.</summary>
public static class ItemLook
{
    public static Color Colour(this TypeItemDetail rarity) =>
        rarity switch
        {
            TypeItemDetail.Legendary => Theme.Orange,
            TypeItemDetail.Rare => Theme.Blue,
            _ => Theme.Steel,
        };

    /// <summary>Lights some stars, in as many sockets as the item has.</summary>
    public static void Show(this StarRow row, int lit, int sockets)
    {
        row.Lit = lit;
        foreach (var (index, socket) in row.Node.Children.Index())
            socket.IsActive = index < sockets;
    }

    /// <summary>Makes a widget jump, to draw the eye to its new value.</summary>
    public static void Pop(this Component widget, float scale = 1.3f)
    {
        widget.Node.KillTweens();
        widget.Node.LocalScale = new(scale);
        widget.Node.ScaleTo(1, 0.35f).Eased(Ease.OutBack).InRealTime();
    }
}
