/*
 * Keeps one placement per picture and Detail, hung on the picture itself through SlotsOf. Prepare
 * must run before a frame's Find calls: it starts a Load for art that is missing, blocks on the
 * urgent ones and has Finish move their rasters into the atlas. Find then only looks art up, but
 * rasterises other pictures on the spot. Background tasks do just the rasterising, while the
 * loads, slots and atlas are changed on the caller's thread.
 */
using Duskmarch.Desktop.Rasterising;
using SkiaSharp;

namespace Duskmarch.Desktop.Rendering;

/// <summary>
/// Gets pictures into an atlas at one scale. A frame waits for art that it cannot do without; art that was announced
/// ahead, and better-fitting sizes of what is already there, arrive from the background.
/// </summary>
internal sealed class PictureStore(Atlas atlas, ContentStore content, ArtRasteriser rasteriser, float scale)
    : IDisposable
{
    private readonly List<Load> _loads = [];

    public float Scale => scale;

    public Atlas Atlas => atlas;

    public int Waits { get; private set; }

    public void Warm(string setName)
    {
        if (content.Art.Set(setName).Ids.Any(id => SlotsOf(content.Art[$"{setName}/{id}"])[Detail.Normal] is null))
            Start(setName, Detail.Normal);
    }

    /// <summary>Starts on all the art that a frame lacks at once, and takes in what it must have and what is ready.</summary>
    public void Prepare(DrawList list, bool awaitDetail)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (item.Picture is not ArtPicture art)
                continue;
            var (slots, detail) = (SlotsOf(art), Details.For(item));
            if (slots[detail] is not null)
                continue;
            var load = Start(art.SetName, detail);
            load.Wanted.Add(art);
            // Without awaitDetail, only a missing Normal size holds the frame up. If the detail is
            // Normal itself, the second Start returns the load just made and marks it urgent.
            if (awaitDetail)
                load.IsUrgent = true;
            else if (slots[Detail.Normal] is null)
                Start(art.SetName, Detail.Normal).IsUrgent = true;
        }

        while (_loads.Find(static load => load.IsUrgent) is { } urgent)
        {
            Waits++;
            Finish(urgent);
        }
        // Taking in one finished load per call bounds the atlas work added to a frame.
        if (_loads.Find(static load => load.Rasters.IsCompleted) is { } ready)
            Finish(ready);
    }

    public Placement Find(in DrawItem item)
    {
        var (slots, detail) = (SlotsOf(item.Picture), Details.For(item));
        if (slots[detail] is { } placement)
            return placement;
        if (item.Picture is ArtPicture)
            return slots[Detail.Normal] ?? Placement.Nothing;

        // Filled in first, so that if rasterising throws, the next lookup finds Nothing and does
        // not try again.
        slots[detail] = Placement.Nothing;
        using var raster = RasteriseNow(item.Picture, detail);
        return slots[detail] = atlas.Add(raster);
    }

    public void Dispose()
    {
        // A running task is not stopped, so its rasters are disposed when it ends. A failed one
        // has none, and reading its Result would throw.
        foreach (var load in _loads)
            load.Rasters.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        atlas.Dispose();
    }

    private Raster? RasteriseNow(Picture picture, Detail detail)
    {
        if (picture is GlyphPicture glyph)
            return GlyphRasteriser.Render(content, glyph, scale * detail.Zoom());
        if (picture is not BitmapPicture bitmap)
            return Raster.Paint(picture.Box, 1, static canvas => canvas.Clear(SKColors.White));
        using var image = Png.ToImage(bitmap);
        return Raster.Paint(picture.Box, 1, canvas =>
            canvas.DrawImage(image, picture.Box.Left, -picture.Box.Top, SKSamplingOptions.Default)
        );
    }

    private Load Start(string setName, Detail detail)
    {
        if (_loads.Find(load => load.SetName == setName && load.Detail == detail) is { } running)
            return running;
        var rasters = Task.Run(() => rasteriser.Render(content.Art.Set(setName), scale, detail.Zoom()));
        _loads.Add(new Load(setName, detail, rasters));
        return _loads[^1];
    }

    private void Finish(Load load)
    {
        // Off the list before the result is asked for, because a failed task throws there and
        // would otherwise be found again by the next Prepare.
        _loads.Remove(load);
        // The other sizes are kept only of the pictures that were seen to need them.
        var pictures =
            load.Detail == Detail.Normal
                ? content.Art.Set(load.SetName).Ids.Select(id => content.Art[$"{load.SetName}/{id}"])
                : load.Wanted;
        // ToList settles the answer now. A lazy query would come up empty once the slots below are
        // filled.
        var missing = pictures.Where(picture => SlotsOf(picture)[load.Detail] is null).ToList();

        // A set that cannot be painted fails once, not in every frame.
        missing.ForEach(picture => SlotsOf(picture)[load.Detail] = Placement.Nothing);
        using var rasters = load.Rasters.GetAwaiter().GetResult();
        // A shelf is as high as its first picture, so going from tallest to shortest lets later
        // ones fit beside it.
        foreach (var picture in missing.OrderByDescending(picture => rasters[picture.Id]?.Pixels.Height))
            SlotsOf(picture)[load.Detail] = atlas.Add(rasters[picture.Id]);
    }

    private Slots SlotsOf(Picture picture)
    {
        // Slots of another store, such as the one before Renderer.Reset, are replaced, because
        // their placements point into that store's atlas.
        if (picture.RenderTag is not Slots slots || slots.Owner != this)
            picture.RenderTag = slots = new Slots(this);
        return slots;
    }

    private sealed record Load(string SetName, Detail Detail, Task<RasterSet> Rasters)
    {
        public HashSet<ArtPicture> Wanted { get; } = [];
        public bool IsUrgent { get; set; }
    }

    private sealed class Slots(PictureStore owner)
    {
        private readonly Placement?[] _placements = new Placement?[Details.Count];

        public PictureStore Owner => owner;

        public Placement? this[Detail detail]
        {
            // An evicted placement reads as null and so gets made again. Nothing has no texture to
            // evict, so it stays as the mark of a picture not to retry.
            get => _placements[(int)detail] is { IsEvicted: false } placement ? placement : null;
            set => _placements[(int)detail] = value;
        }
    }
}
