/*
 * Each test fills a DrawList, lets a Snapshot draw it, and compares pixels with expected colours.
 * Add places a picture of the Shapes set, Take draws the list, and AssertColor and Count read the
 * bitmap. Both nested classes inherit the tests and differ only in the render driver they ask for.
 * Scenes have their origin in the middle and y pointing up, while bitmap rows run down.
 */
using Duskmarch.Desktop.Rendering;
using Duskmarch.Engine.Text;
using SDL;
using SkiaSharp;

namespace Duskmarch.Desktop.Tests.Rendering;

/// <summary>Draws small scenes with no display and reads the pixels back.</summary>
public abstract class RendererTests : IDisposable
{
    /// <summary>
    /// Only the background has blue, so the blue channel tells how much of it shows through a
    /// shape.
    /// </summary>
    private const uint Backing = 0x000040;
    private const uint Red = 0x800000;
    private const uint Green = 0x008000;

    private static readonly Rect Stage = Rect.Around(Vector2.Zero, new Vector2(400));

    private readonly ScratchFolder _folder = new();
    private readonly DrawList _list = new() { Background = Color.Hex(Backing) };

    private RendererTests(string? driver)
    {
        // The hint holds for the whole process, so it is set for each test before a Snapshot is
        // made. Null leaves the choice to SDL.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_RENDER_DRIVER, driver);
        // The tests count on the square showing as 100 by 100 units about the origin, though its
        // rect is wider: (55, 0) is background, and tiles 100 apart meet.
        _folder.WriteArt(
            "Shapes",
            """
            <g id="square"><rect x="-90" y="-90" width="180" height="180" fill="#800000"/></g>
            <g id="corner" transform="translate(500 300)"><rect x="10" y="-40" width="30" height="20" fill="#008000"/></g>
            <g id="small" data-box="-10 -10 20 20"><rect x="-5" y="-5" width="10" height="10" fill="#008000"/></g>
            """
        );
    }

    public static TheoryData<string> Looks => [.. LookCases.Keys];

    // How the red square is drawn, and what is then seen in its four quarters, anticlockwise from the top left.
    private static Dictionary<string, (Func<DrawItem, DrawItem> Change, uint[] Quarters)> LookCases =>
        new()
        {
            ["plain"] = (item => item, [Red, Red, Red, Red]),
            ["tinted"] = (item => item with { Color = new(0.5f, 1, 1) }, Everywhere(0x400000)),
            ["faded"] = (item => item with { Color = Color.White.Faded(0.5f) }, Everywhere(0x400020)),
            ["additive"] = (item => item with { Blend = Blend.Additive }, Everywhere(0x800040)),
            ["flashing"] = (item => item with { Flash = 1 }, Everywhere(0xFF0000)),
            ["region"] = (item => item with { Region = new(-50, 0, 50, 50) }, [Red, Backing, Backing, Red]),
            ["clipped"] = (item => item with { Clip = new(0, -200, 200, 0) }, [Backing, Backing, Red, Backing]),
            ["quarter sweep"] = (item => item with { Sweep = 0.25f }, [Red, Backing, Backing, Backing]),
            ["long sweep"] = (item => item with { Sweep = 0.7f }, [Red, Red, Red, Backing]),
        };

    public void Dispose()
    {
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void An_item_looks_as_its_fields_say(string look)
    {
        // Faded by half, red 0x80 gives 0x40 and the background's 0x40 gives 0x20, hence 0x400020.
        // A sweep runs anticlockwise from the top, so 0.7 of a turn, 252 degrees, passes the
        // bottom right centre at 225 and stops short of the top right one at 315.
        var (change, quarters) = LookCases[look];
        // Add returns a reference into the list, so assigning to it replaces the queued item.
        ref var item = ref Add("square", Matrix3x2.Identity);
        item = change(item);

        using var picture = Take();

        Vector2[] centres = [new(-25, 25), new(-25, -25), new(25, -25), new(25, 25)];
        Assert.All(centres, (centre, index) => AssertColor(quarters[index], picture, centre));
        AssertColor(Backing, picture, new(55, 0));
    }

    [Theory]
    [InlineData(1, 0, 25, 30)]
    [InlineData(-1, 0, -25, 30)]
    [InlineData(1, 90, -30, 25)]
    public void A_trimmed_picture_keeps_its_place_about_its_pivot(float mirror, float degrees, float x, float y)
    {
        // The shape spans x from 10 to 40 and y from 20 to 40, so its centre is (25, 30).
        // Mirroring gives (-25, 30), and a quarter turn takes (x, y) to (-y, x), which is (-30,
        // 25).
        Add("corner", Matrix3x2.CreateScale(mirror, 1) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

        using var picture = Take();

        AssertColor(Green, picture, new(x, y));
        Assert.InRange(Count(picture, Green), 29 * 19, 30 * 20);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.37f)]
    public void Tiles_meet_without_a_seam_at_any_scale(float scale)
    {
        // The half unit puts joints such as 50.5 in the middle of a pixel at scale 1, where a seam
        // would let the background through. Five tiles reach past both sides of the stage.
        for (var tile = -2; tile <= 2; tile++)
            Add("square", Matrix3x2.CreateTranslation(100 * tile + 0.5f, 0));

        using var picture = Take(scale);

        Assert.All(Enumerable.Range(0, picture.Width), x =>
            Assert.Equal(Red, Rgb(picture.GetPixel(x, picture.Height / 2)))
        );
    }

    [Fact]
    public void Edges_stay_hard_in_a_large_window_and_in_an_enlarged_picture()
    {
        Add("small", Matrix3x2.CreateScale(2));

        using var picture = Take(scale: 2);

        // The 10 units are doubled by the matrix and again by the scale, giving 40 pixels a side.
        // Blurred edges would change the count.
        Assert.Equal(40 * 40, Count(picture, Green));
    }

    [Fact]
    public void Dissolving_removes_more_and_more_of_a_picture()
    {
        var left = Array.ConvertAll([0.2f, 0.5f, 0.95f], progress =>
        {
            _list.Clear();
            Add("square", Matrix3x2.Identity).Dissolve = progress;
            using var picture = Take();
            // The whole square is 10,000 pixels, so this is the share still left.
            return Count(picture, Red) / 1e4;
        });

        Assert.True(left is [> 0.7 and < 1, > 0.2 and < 0.7, < 0.05], string.Join(", ", left));
    }

    [Fact]
    public void A_glyph_stands_on_its_baseline_and_its_outline_surrounds_it()
    {
        var font = Font.Load(ContentStore.Shipped, "Fonts/Lato-Bold.ttf");
        _list.Add(font.PictureOf('Т', 100, outline: 6)!, Matrix3x2.Identity, Color.Hex(Red), DrawState.WholeCanvas);
        _list.Add(font.PictureOf('Т', 100, outline: 0)!, Matrix3x2.Identity, Color.Hex(Green), DrawState.WholeCanvas);
        using var snapshot = new Snapshot(ContentStore.Shipped);

        using var picture = snapshot.Take(_list, Stage);

        // The stem stands in the middle of the letter's advance. Along it, 2 above the baseline is
        // fill, 3 below is within the outline of 6, and 9 below is past it.
        var stem = 100 * font.Advance('Т') / 2;
        AssertColor(Green, picture, new(stem, 2));
        AssertColor(Red, picture, new(stem, -3));
        AssertColor(Backing, picture, new(stem, -9));
    }

    [Fact]
    public void A_bitmap_is_drawn_top_row_first_with_straight_alpha()
    {
        // The top pixel is opaque red. The bottom one is full green at half alpha, which over the
        // background gives green 0x80 and blue 0x20.
        var bitmap = new BitmapPicture("avatar", 1, 2, [0x80, 0, 0, 0xFF, 0, 0xFF, 0, 0x80]);
        _list.Add(bitmap, Matrix3x2.CreateScale(50), Color.White, DrawState.WholeCanvas);

        using var picture = Take();

        AssertColor(Red, picture, new(0, 45));
        AssertColor(0x008020, picture, new(0, -45));
    }

    [Fact]
    public void A_steady_frame_of_mixed_items_allocates_nothing_and_is_batched()
    {
        for (var i = 0; i < 300; i++)
            Add(i % 2 == 0 ? "small" : "corner", Matrix3x2.CreateRotation(i));
        using var snapshot = new Snapshot(_folder.Content);
        // The first frame may still allocate while it prepares its textures, so only the second is
        // measured.
        snapshot.DrawAndWait(_list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        snapshot.DrawAndWait(_list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, snapshot.Renderer.DrawCalls);
    }

    [Fact]
    public void Items_of_two_textures_share_calls_yet_keep_their_order_where_they_overlap()
    {
        _folder.WriteArt(
            "Wide",
            """<g id="strip" data-box="0 -10 1100 20"><rect y="-10" width="1100" height="20" fill="#800000"/></g>"""
        );
        float[] rows = [-150, -50, 50, 150];
        foreach (var y in rows)
        {
            Add("small", Matrix3x2.CreateTranslation(-100, y));
            var place = Matrix3x2.CreateTranslation(-550, y);
            _list.Add(_folder.Content.Art["Wide/strip"], place, Color.White, DrawState.WholeCanvas);
            Add("small", Matrix3x2.CreateTranslation(100, y));
        }
        using var snapshot = new Snapshot(_folder.Content);

        using var picture = snapshot.Take(_list, Stage);

        // The rows do not overlap, so the left squares can share one call, the strips the next and
        // the right squares the last. In each row the strip hides the left square and lies under
        // the right one.
        Assert.Equal(3, snapshot.Renderer.DrawCalls);
        Assert.All(rows, y => AssertColor(Red, picture, new(-100, y)));
        Assert.All(rows, y => AssertColor(Green, picture, new(100, y)));
    }

    private static uint[] Everywhere(uint color) => [color, color, color, color];

    private static uint Rgb(SKColor color) => (uint)color & 0xFFFFFF;

    /// <summary>
    /// Each channel may be off by 3, which leaves room for rounding in the blend.
    /// </summary>
    private static bool IsNear(uint expected, SKColor seen) =>
        BitConverter
            .GetBytes(expected)
            .Zip(BitConverter.GetBytes(Rgb(seen)))
            .All(pair => Math.Abs(pair.First - pair.Second) <= 3);

    private static int Count(SKBitmap picture, uint color) => picture.Pixels.Count(pixel => IsNear(color, pixel));

    private static void AssertColor(uint expected, SKBitmap picture, Vector2 point)
    {
        // This holds only at scale 1, where a unit is a pixel: the origin lands on pixel (200,
        // 200).
        var seen = picture.GetPixel((int)(point.X - Stage.Left), (int)(Stage.Top - point.Y));
        Assert.True(IsNear(expected, seen), $"Expected #{expected:x6} at {point}, but saw {seen}.");
    }

    private ref DrawItem Add(string id, Matrix3x2 place) =>
        ref _list.Add(_folder.Content.Art[$"Shapes/{id}"], place, Color.White, DrawState.WholeCanvas);

    private SKBitmap Take(float scale = 1)
    {
        using var snapshot = new Snapshot(_folder.Content, scale);
        return snapshot.Take(_list, Stage);
    }

    /// <summary>
    /// The base constructor is private, so only classes nested here can derive from it.
    /// </summary>
    public sealed class OnTheBestDriver() : RendererTests(null);

    public sealed class InSoftware() : RendererTests("software");
}
