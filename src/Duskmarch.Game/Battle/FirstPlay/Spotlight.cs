namespace Duskmarch.Game.Battle.FirstPlay;

/// <summary>Keeps its box around some widgets, dims the rest of the screen, and keeps a card beside them.</summary>
public sealed class Spotlight(Node[] targets, Box card, Color dim) : Visual
{
    private const float Margin = 10;
    private const float FrameRoom = 2;
    private const float CardGap = 22;

    /// <summary>What each pixel of the card's distance from its widgets weighs against the pixels that it hides.</summary>
    private const float FarCost = 100;

    /// <summary>A target this close to the left or right edge, and clear of the corners, has its card at its side.</summary>
    private static readonly Vector2 Rail = new(560, 260);

    /// <summary>Where on the screen the card stays, if it must not be beside the widgets.</summary>
    public Vector2? CardPlace { get; set; }

    /// <summary>How far in from each side a card over or under its widgets stays, clear of any column of buttons there.</summary>
    public float SideRoom { get; set; }

    /// <summary>What the card must leave in sight besides the targets: what its text is about.</summary>
    public List<ClearArea> KeptClear { get; } = [];

    /// <summary>What the card had better leave in sight where the screen has room; it hides as little of it as it can.</summary>
    public List<ClearArea> RatherClear { get; } = [];

    private (Rect[] Seen, int Kept, Vector2 At)? lastPlace;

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
        var place = CardPlace ?? PlaceFor(Rect.Around(centre, half * 2), inwards, reach);
        card.Offset = Vector2.Clamp(place, -reach, reach) - centre;
    }

    // Over or under the widgets, or beside them at a side of the screen; failing that, another side, and failing all
    // sides, farther away. The card leaves in sight all that it must, and as much as it can of the rest.
    private Vector2 PlaceFor(Rect hole, Vector2 inwards, Vector2 reach)
    {
        var kept = Gather(KeptClear);
        var rather = Gather(RatherClear);
        // Widgets seldom move, and a crowded screen has many places to weigh: weigh them again only after a change.
        Rect[] seen = [hole, new(reach, card.Size), .. kept, .. rather];
        if (lastPlace is { } last && last.Kept == kept.Length && last.Seen.AsSpan().SequenceEqual(seen))
            return last.At;
        var place = BestPlace(hole, inwards, reach, kept, rather);
        lastPlace = (seen, kept.Length, place);
        return place;
    }

    private Vector2 BestPlace(Rect hole, Vector2 inwards, Vector2 reach, Rect[] kept, Rect[] rather)
    {
        Rect[] areas = [.. kept, .. rather];
        return Best(Places(hole, inwards, reach, areas, kept, isBeside: true))
            ?? Best(Places(hole, inwards, reach, areas, kept, isBeside: false))
            ?? Beside(hole, inwards);

        // Of the places that hide nothing that they must not, the first that best weighs hiding little of the rest
        // against staying near the widgets.
        Vector2? Best(IEnumerable<Vector2> places)
        {
            var (best, leastCost) = ((Vector2?)null, float.MaxValue);
            foreach (var place in places)
            {
                var cost = FarCost * Vector2.Distance(place, hole.Centre);
                var box = Rect.Around(place, card.Size);
                if (cost >= leastCost || box.Overlaps(hole) || Array.Exists(kept, box.Overlaps))
                    continue;
                foreach (var area in rather)
                {
                    if ((cost += Hidden(box, area)) >= leastCost)
                        break;
                }
                if (cost < leastCost)
                    (best, leastCost) = (place, cost);
            }
            return best;
        }
    }

    private static Rect[] Gather(List<ClearArea> areas) => [.. areas.SelectMany(area => area.Rects)];

    // The sides in order of preference, and on each the card's place beside the widgets and then, nearest first, the
    // places where it slides along that side just past something that it should leave in sight, or meets the end of
    // its way: as far as it stays beside the widgets. Farther places, on the whole screen's width of that side and
    // farther out from the widgets, come only when no place beside them will do.
    private IEnumerable<Vector2> Places(
        Rect hole,
        Vector2 inwards,
        Vector2 reach,
        Rect[] areas,
        Rect[] kept,
        bool isBeside
    )
    {
        var towardsMiddle = new Vector2(hole.Centre.X > 0 ? -1 : 1, hole.Centre.Y > 0 ? -1 : 1);
        Vector2[] sides =
        [
            inwards,
            new(towardsMiddle.X, 0),
            new(0, towardsMiddle.Y),
            new(-towardsMiddle.X, 0),
            new(0, -towardsMiddle.Y),
        ];
        foreach (var side in sides)
        {
            var beside = Vector2.Clamp(Beside(hole, side), -reach, reach);
            var (along, across) = side.Y != 0 ? (0, 1) : (1, 0);
            var room = card.Size[along] / 2 + hole.Size[along] / 2 - CardGap;
            var (low, high) = isBeside
                ? (
                    Math.Max(-reach[along], hole.Centre[along] - room),
                    Math.Min(reach[along], hole.Centre[along] + room)
                )
                : (-reach[along], reach[along]);
            var outwards = side[across] > 0 ? (beside[across], reach[across]) : (-reach[across], beside[across]);
            var aways = isBeside ? [beside[across]] : Stops(kept, across, beside[across], outwards);
            foreach (var away in aways)
            foreach (var stop in Stops(areas, along, beside[along], (low, high)))
            {
                var place = beside;
                (place[along], place[across]) = (stop, away);
                yield return place;
            }
        }
    }

    // Where on one axis the card just passes each area, or meets an end, nearest to where it is first.
    private float[] Stops(Rect[] areas, int axis, float at, (float Low, float High) range)
    {
        var half = card.Size[axis] / 2;
        return
        [
            .. areas
                .SelectMany(area => new[] { area.Min[axis] - CardGap - half, area.Max[axis] + CardGap + half })
                .Append(at)
                .Append(range.Low)
                .Append(range.High)
                .Where(stop => stop >= range.Low && stop <= range.High)
                .Distinct()
                .OrderBy(stop => MathF.Abs(stop - at)),
        ];
    }

    private Vector2 Beside(Rect hole, Vector2 side) =>
        hole.Centre + side * (hole.Size / 2 + card.Size / 2 + new Vector2(CardGap));

    private static float Hidden(Rect box, Rect area)
    {
        var cut = box.Intersect(area);
        return cut.IsEmpty ? 0 : cut.Width * cut.Height;
    }
}
