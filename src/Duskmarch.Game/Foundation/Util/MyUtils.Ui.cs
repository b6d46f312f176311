namespace Duskmarch.Game.Foundation.Util;

public static partial class MyUtils
{
    /// <summary>Puts a node of a canvas over a point of the world.</summary>
    public static void MoveToUI(Node ui, Vector2 worldPoint) => ui.Position = App.Camera!.ToCanvas(worldPoint);

    /// <summary>Anchors a box that lies in a full-screen parent at a point of the world.</summary>
    public static void ConvertWorldToUI(Vector2 worldPoint, Box ui) =>
        (ui.Anchor, ui.Offset) = (Anchor.Centre, App.Camera!.ToCanvas(worldPoint));

    public static void SetSize(Box rect, float width, float height) => (rect.Width, rect.Height) = (width, height);

    /// <summary>Whether the pointer is over any part of the interface, or over one given node.</summary>
    public static bool IsPointerOverUIObject(Node? node = null) =>
        App.Ui.Raycast(App.Pointer.Position).Any(hit => node is null || hit == node);

    public static void ShowChildInScrollView(ScrollView scroll, int index)
    {
        if (scroll.Content.Children is { Count: > 0 } rows)
            scroll.Reveal(rows[Math.Clamp(index, 0, rows.Count - 1)]);
    }
}
