namespace Duskmarch.Game.Battle.FirstPlay;

/// <summary>Part of the screen that a hint's card leaves in sight. It is read afresh each frame, as widgets move and hide.</summary>
public sealed class ClearArea(Func<IEnumerable<Rect>> rects)
{
    /// <summary>Near enough to the stones of a road on the map, which are 20 pixels across, to cover them.</summary>
    private const float StoneSize = 24;

    public IEnumerable<Rect> Rects => rects();

    /// <summary>The boxes of those widgets that are on show.</summary>
    public static ClearArea Of(params Node[] nodes) =>
        new(() => nodes.Where(node => node.IsActiveInScene).Select(node => Box.Of(node).CanvasBounds));

    /// <summary>The boxes of those widgets that are on show.</summary>
    public static ClearArea Of(params Component[] widgets) => Of(Array.ConvertAll(widgets, widget => widget.Node));

    /// <summary>The upper part of each of these rectangles, such as where a figure holds its face.</summary>
    public ClearArea Top(float share) =>
        new(() => Rects.Select(rect => rect with { Min = rect.Min with { Y = rect.Max.Y - rect.Height * share } }));

    /// <summary>The straight road between two widgets, as a chain of small squares.</summary>
    public static ClearArea Road(Node from, Node to) =>
        new(() =>
        {
            if (!from.IsActiveInScene || !to.IsActiveInScene)
                return [];
            var (start, end) = (Box.Of(from).CanvasBounds.Centre, Box.Of(to).CanvasBounds.Centre);
            var steps = (int)MathF.Ceiling(Vector2.Distance(start, end) / (StoneSize / 2));
            return Enumerable
                .Range(0, steps + 1)
                .Select(step => Rect.Around(Vector2.Lerp(start, end, step / (float)steps), new Vector2(StoneSize)));
        });
}
