namespace Duskmarch.Game.Battle.FirstPlay;

/// <summary>Keeps its box around some widgets, dims the rest of the screen, and keeps a card beside them.</summary>
public sealed class Spotlight(Node[] targets, Box card, Color dim) : Visual
{
    private const float Margin = 10;
    private const float FrameRoom = 2;
    private const float CardGap = 22;

    /// <summary>A target this close to the left or right edge, and clear of the corners, has its card at its side.</summary>
    private static readonly Vector2 Rail = new(560, 260);

    /// <summary>Where on the screen the card stays, if it must not be beside the widgets.</summary>
    public Vector2? CardPlace { get; set; }

    /// <summary>How far in from each side a card over or under its widgets stays, clear of any column of buttons there.</summary>
    public float SideRoom { get; set; }

    /// <summary>Widgets besides the targets that the card must leave in sight, such as those that the step changes.</summary>
    public List<Node> KeptClear { get; } = [];

    public override void Draw(DrawList list, in DrawState state)
    {
        var (hole, all) = (Box.Of(Node).LocalBounds, Rect.Around(Vector2.Zero, Canvas.Size * 2));
        ReadOnlySpan<Rect> around =
        [
            new(all.Left, hole.Top, all.Right, all.Top),
            new(all.Left, all.Bottom, all.Right, hole.Bottom),
            new(all.Left, hole.Bottom, hole.Left, hole.Top),
            new(hole.Right, hole.Bottom, all.Right, hole.Top),
        ];
        foreach (var side in around)
            list.AddStretched(Picture.Solid, Picture.Solid.Box, side, dim, state);
    }

    // The targets and the card may have been shown in this very frame, and so not be laid out yet.
    protected override void OnLateFrame()
    {
        App.Ui.Arrange();
        Follow();
    }

    private void Follow()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var target in targets)
        {
            var bounds = Box.Of(target).CanvasBounds;
            (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        }
        // The frame stays on the screen, also round a widget at its very edge.
        var limit = Canvas.Size / 2 - new Vector2(Margin + FrameRoom);
        (min, max) = (Vector2.Max(min, -limit), Vector2.Min(max, limit));
        var centre = Vector2.Round((min + max) / 2);
        var half = Vector2.Round((max - min) / 2) + new Vector2(Margin);
        Box.Of(Node).Size(half.X * 2, half.Y * 2).At(Anchor.Centre, centre.X, centre.Y);

        var isOnRail = Math.Abs(centre.X) > Rail.X && Math.Abs(centre.Y) < Rail.Y;
        var inwards = isOnRail ? new Vector2(-Math.Sign(centre.X), 0) : new Vector2(0, centre.Y > 0 ? -1 : 1);
        var reach = (Canvas.Size - card.Size) / 2 - new Vector2(CardGap + (isOnRail ? 0 : SideRoom), CardGap);
        var place = CardPlace ?? SideFor(Rect.Around(centre, half * 2), inwards, reach);
        card.Offset = Vector2.Clamp(place, -reach, reach) - centre;
    }

    // Over or under the widgets, or beside them at a side of the screen; failing that, the first other side that
    // hides neither them nor what must stay in sight. On each side the card may slide along it, clear of that.
    private Vector2 SideFor(Rect hole, Vector2 inwards, Vector2 reach)
    {
        var towardsMiddle = new Vector2(hole.Centre.X > 0 ? -1 : 1, hole.Centre.Y > 0 ? -1 : 1);
        ReadOnlySpan<Vector2> sides =
        [
            inwards,
            new(towardsMiddle.X, 0),
            new(0, towardsMiddle.Y),
            new(-towardsMiddle.X, 0),
            new(0, -towardsMiddle.Y),
        ];
        foreach (var side in sides)
        {
            var beside = Beside(hole, side);
            if (Clear(beside) is { } place)
                return place;
            foreach (var node in KeptClear)
            {
                if (!node.IsActiveInScene)
                    continue;
                var kept = Box.Of(node).CanvasBounds;
                foreach (var slid in SlidPast(beside, kept, alongX: side.Y != 0))
                {
                    if (Clear(slid) is { } past)
                        return past;
                }
            }
        }
        return Beside(hole, inwards);

        Vector2? Clear(Vector2 place)
        {
            place = Vector2.Clamp(place, -reach, reach);
            return IsClear(Rect.Around(place, card.Size), hole) ? place : null;
        }
    }

    // The card moved along its side just far enough to leave a widget in sight, towards the middle first.
    private IEnumerable<Vector2> SlidPast(Vector2 place, Rect kept, bool alongX)
    {
        var (half, low, high, at) = alongX
            ? (card.Size.X / 2, kept.Left, kept.Right, place.X)
            : (card.Size.Y / 2, kept.Bottom, kept.Top, place.Y);
        float[] ends = [high + CardGap + half, low - CardGap - half];
        foreach (var end in ends.OrderBy(end => MathF.Abs(end)).ThenBy(end => MathF.Abs(end - at)))
            yield return alongX ? place with { X = end } : place with { Y = end };
    }

    private Vector2 Beside(Rect hole, Vector2 side) =>
        hole.Centre + side * (hole.Size / 2 + card.Size / 2 + new Vector2(CardGap));

    private bool IsClear(Rect place, Rect hole)
    {
        if (place.Overlaps(hole))
            return false;
        foreach (var node in KeptClear)
        {
            if (node.IsActiveInScene && Box.Of(node).CanvasBounds.Overlaps(place))
                return false;
        }
        return true;
    }
}
