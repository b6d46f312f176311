/*
 * Draws the rig from back to front and looks after its bursts and ghosts. Draw brings the pose up
 * to date, sorts the parts by depth, lays the ghosts down first and then merges parts and bursts
 * by Z. Everything ends in DrawLayers, which paints a picture with its trim and core. Throw,
 * AgeBursts and AdvanceGhosts run as time advances, not while drawing. Ghosts and bursts that stay
 * put are kept in world coordinates, so Draw takes them back through the inverse of the present
 * placement.
 */
using System.Runtime.InteropServices;

namespace Duskmarch.Engine.Rigs;

public sealed partial class Rig
{
    /// <summary>
    /// A permutation of the part indices, kept between frames so that sorting starts from the last
    /// result.
    /// </summary>
    private readonly int[] _drawOrder;
    /// <summary>
    /// Kept in ascending Z by Throw; the merge in Draw relies on it.
    /// </summary>
    private readonly List<ThrownBurst> _bursts = new(8);
    private Ghosts? _ghosts;

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="DrawItem.Flash"/>
    public float Flash { get; set; }

    /// <inheritdoc cref="DrawItem.Dissolve"/>
    public float Dissolve { get; set; }

    /// <summary>While this is on, the rig leaves fading copies of itself behind.</summary>
    public bool GhostTrail { get; set; }

    public Color GhostColor { get; set; } = new(0.6f, 0.7f, 1, 0.55f);

    /// <summary>
    /// Only alpha is written, so a change of hue during the fade is kept.
    /// </summary>
    public Tween FadeTo(float alpha, float duration) =>
        Tween.Value(this, () => Color.A, value => Color = Color.WithAlpha(value), alpha, duration);

    public override void Draw(DrawList list, in DrawState state)
    {
        // A placement that cannot be inverted, such as one scaled to zero, has no way back from
        // the world, so nothing is drawn.
        if (Color.A <= 0 || !Matrix3x2.Invert(Placement, out var fromWorld))
            return;
        // Must come before sorting, which reads Z from the pose.
        RefreshPose();
        SortParts();
        var own = state with { Transform = Matrix3x2.CreateScale(Data.Scale) * state.Transform };

        _ghosts?.Draw(list, GhostColor.Faded(Color.A), own with { Transform = fromWorld * own.Transform });
        var burst = 0;
        foreach (var part in _drawOrder)
        {
            // The strict comparison puts a burst over parts of its own depth: with parts at 0, 1
            // and 2, a burst at 1 is drawn between the last two.
            while (burst < _bursts.Count && _bursts[burst].Burst.Z < _pose.Get(part, Channel.Z))
                DrawBurst(list, _bursts[burst++], fromWorld, own);
            DrawPart(list, part, own);
        }
        while (burst < _bursts.Count)
            DrawBurst(list, _bursts[burst++], fromWorld, own);
    }

    // An insertion sort: free when nothing has changed. Parts of equal depth go in the skeleton's order.
    private void SortParts()
    {
        for (var i = 1; i < _drawOrder.Length; i++)
        {
            for (var j = i; j > 0 && LiesBehind(_drawOrder[j], _drawOrder[j - 1]); j--)
                (_drawOrder[j - 1], _drawOrder[j]) = (_drawOrder[j], _drawOrder[j - 1]);
        }
    }

    /// <summary>
    /// Comparing indices on a tie keeps parts that crossed and came level again from staying
    /// swapped.
    /// </summary>
    private bool LiesBehind(int part, int other) =>
        _pose.Get(part, Channel.Z) - _pose.Get(other, Channel.Z) is var gap && (gap < 0 || (gap == 0 && part < other));

    private LayeredPicture? PictureOf(int part) =>
        _skeleton.Alphas[part] > 0 ? _skin.PictureAt((int)_pose.Get(part, Channel.Picture)) : null;

    private void DrawPart(DrawList list, int part, in DrawState state)
    {
        if (PictureOf(part) is not { } picture)
            return;
        var keyed = new Color(
            _pose.Get(part, Channel.Red),
            _pose.Get(part, Channel.Green),
            _pose.Get(part, Channel.Blue),
            MathF.Min(_skeleton.Alphas[part], 1)
        );
        // The rig's colour, the pose's tint and the skin's colour for the part are multiplied, so
        // white in any of them leaves the others as they are.
        var paint = new Paint(
            Color * keyed * _skin.Colors[Data.Parts[part].Color],
            Data.Parts[part].Additive,
            Flash,
            Dissolve
        );
        if (_cloths[part] is not { } cloth)
        {
            DrawLayers(list, picture, _skeleton.Places[part], picture.Main.Box, paint, state);
            return;
        }

        // Cloth is drawn as one strip of the picture per link, each with its own transform.
        Span<Matrix3x2> bands = stackalloc Matrix3x2[Cloth.Links];
        cloth.PlaceBands(_skeleton.Places[part], bands);
        for (var i = 0; i < bands.Length; i++)
            DrawLayers(list, picture, bands[i], cloth.BandOf(picture.Main.Box, i), paint, state);
    }

    private void DrawBurst(DrawList list, ThrownBurst thrown, in Matrix3x2 fromWorld, in DrawState state)
    {
        var burst = thrown.Burst;
        if (_skin.PictureAt(burst.Picture) is not { } picture)
            return;
        // A burst that stays is taken from its birthplace in the world to where that now lies in
        // the rig; any other follows its part's present origin.
        var origin = burst.Stays ? thrown.Birthplace * fromWorld : OriginOf(burst);
        for (var copy = 0; copy < burst.Count; copy++)
        {
            if (!burst.TryPlace(copy, thrown.Age, out var place, out var alpha))
                continue;
            var paint = new Paint(_skin.Colors[burst.Color] * Color.Faded(alpha), burst.Additive);
            DrawLayers(list, picture, place * origin, picture.Main.Box, paint, state);
        }
    }

    private void DrawLayers(
        DrawList list,
        LayeredPicture picture,
        in Matrix3x2 place,
        Rect region,
        Paint paint,
        in DrawState state
    )
    {
        paint.Draw(list, picture.Main, place, region, state);
        if (picture.Trim is { } trim)
            (paint with { Color = paint.Color * _skin.Trim }).Draw(list, trim, place, region, state);
        // The core takes the rig's colour and only the alpha of the paint, so neither the part's
        // tint nor the skin's colours stain it.
        if (picture.Core is { } core)
            (paint with { Color = Color.WithAlpha(paint.Color.A) }).Draw(list, core, place, region, state);
    }

    private Matrix3x2 OriginOf(Burst burst)
    {
        if (burst.On is not { } part)
            return Matrix3x2.Identity;
        // Bursts are thrown while notices are raised, when the pose may still be that of an
        // earlier moment.
        RefreshPose();
        return _skeleton.Places[part];
    }

    private void Throw(Burst burst, float age)
    {
        var place = _bursts.Count;
        // Equal depths keep the order of throwing: among 0, 1, 1 and 3, a new burst at 1 goes in
        // at index 3. Its age already covers this step, as AgeBursts runs before the tracks
        // advance.
        while (place > 0 && _bursts[place - 1].Burst.Z > burst.Z)
            place--;
        _bursts.Insert(place, new ThrownBurst(burst, age, OriginOf(burst) * Placement));
    }

    private void AgeBursts(float delta)
    {
        // The bursts are structs, so they are aged by reference in the list's own storage; the
        // list must not grow or shrink during this loop.
        foreach (ref var thrown in CollectionsMarshal.AsSpan(_bursts))
            thrown.Age += delta;
        // With a life of 0.5 and a stagger of 0.2, a burst is kept until its age reaches 0.7.
        _bursts.RemoveAll(static thrown => thrown.Age >= thrown.Burst.Life + thrown.Burst.Stagger);
    }

    private void AdvanceGhosts(float delta)
    {
        if (GhostTrail)
            _ghosts ??= new Ghosts(_drawOrder.Length);
        // This runs with the trail switched off as well, so ghosts already left behind still age.
        _ghosts?.Advance(delta);
        if (!GhostTrail || !_ghosts!.TryBegin())
            return;

        RefreshPose();
        var placement = Placement;
        foreach (var part in _drawOrder)
        {
            // Parts with cloth leave no ghost. The others are stored with their place in the
            // world, so they stay behind when the rig moves on.
            if (_cloths[part] is null && PictureOf(part) is { } picture)
                _ghosts.Add(picture.Main, _skeleton.Places[part] * placement);
        }
    }

    private record struct ThrownBurst(Burst Burst, float Age, Matrix3x2 Birthplace);

    private readonly record struct Paint(Color Color, bool Additive, float Flash = 0, float Dissolve = 0)
    {
        public void Draw(DrawList list, Picture picture, in Matrix3x2 place, Rect region, in DrawState state)
        {
            // The region comes from the main picture, and an overlay's box may cover less of it or
            // none.
            region = region.Intersect(picture.Box);
            if (region.IsEmpty)
                return;
            // Add returns a reference to the new item, through which the remaining fields are
            // filled in place.
            ref var item = ref list.Add(picture, place, Color, state);
            (item.Region, item.Flash, item.Dissolve) = (region, Flash, Dissolve);
            item.Blend = Additive ? Blend.Additive : Blend.Normal;
        }
    }
}
