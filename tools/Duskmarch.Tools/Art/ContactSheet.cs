/*
 * Lays out bitmaps and texts as they are added and paints them only when the page is saved, since
 * the page's size is not known before. A pen marks the top left of the next cell, and an extent
 * grows to cover everything placed so far. Adding moves the pen to the right, and a new row sends
 * it back to the left edge below the extent.
 */
using Duskmarch.Desktop.Rasterising;
using SkiaSharp;

namespace Duskmarch.Tools.Art;

/// <summary>Many captioned pictures on one page, flowing left to right under optional headings.</summary>
/// <param name="width">In pixels; a row that would be wider wraps.</param>
internal sealed class ContactSheet(int width = 1920) : IDisposable
{
    private const int Gap = 8;
    private const int LineHeight = 20;
    private const int TextSize = 14;
    private const string FontPath = "Fonts/Lato-Bold.ttf";

    private static readonly SKColor Paper = new(0xFF171326);
    private static readonly SKColor CaptionInk = new(0xFFF4E9D0);
    private static readonly SKColor HeadingInk = new(0xFFF2B84B);

    private readonly SKFont _font = new(
        SKTypeface.FromFile(Path.Combine(ContentStore.Shipped.Root, FontPath)),
        TextSize
    );
    private readonly List<(SKBitmap Bitmap, SKPoint Corner)> _pictures = [];
    private readonly List<(string Text, SKPoint Corner, SKColor Ink)> _texts = [];
    private SKPoint _pen = new(Gap, Gap);
    /// <summary>
    /// The page size needed so far, with the margin at the right and bottom included.
    /// </summary>
    private SKSize _extent = new(Gap, Gap);

    /// <summary>Starts a new row, under a heading if one is given.</summary>
    public void NewRow(string? heading = null)
    {
        // The extent already includes the gap, so the row clears the tallest cell above it,
        // whichever that was.
        _pen = new SKPoint(Gap, _extent.Height);
        if (heading is null)
            return;
        _texts.Add((heading, _pen, HeadingInk));
        Grow(_font.MeasureText(heading), LineHeight);
        _pen.Y += LineHeight;
    }

    /// <summary>Adds a picture, which the sheet then owns.</summary>
    public void Add(SKBitmap bitmap, string caption = "")
    {
        // A caption wider than its picture widens the cell, so neighbouring captions don't
        // overlap.
        var cellWidth = Math.Max(bitmap.Width, MathF.Ceiling(_font.MeasureText(caption)));
        // With the default width, a cell of 120 at x 1800 needs 1928 and wraps. The first test
        // lets a picture wider than the page stay at the start of its row, where wrapping would
        // gain nothing.
        if (_pen.X > Gap && _pen.X + cellWidth + Gap > width)
            NewRow();
        _pictures.Add((bitmap, _pen));
        _texts.Add((caption, _pen + new SKPoint(0, bitmap.Height), CaptionInk));
        Grow(cellWidth, bitmap.Height + (caption.Length > 0 ? LineHeight : 0));
        _pen.X += cellWidth + Gap;
    }

    /// <summary>Adds a smaller copy of a picture, which stays the caller's.</summary>
    public void AddScaled(SKBitmap bitmap, float factor, string caption = "")
    {
        var size = new SKSizeI((int)(bitmap.Width * factor), (int)(bitmap.Height * factor));
        // Resizing makes a new bitmap, and that copy is what the sheet owns and disposes.
        Add(bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)), caption);
    }

    public void Save(string path)
    {
        using var page = Raster.NewBitmap((int)_extent.Width, (int)_extent.Height);
        using var canvas = new SKCanvas(page);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (bitmap, corner) in _pictures)
            canvas.DrawBitmap(bitmap, corner, SKSamplingOptions.Default);
        foreach (var (text, corner, ink) in _texts)
        {
            paint.Color = ink;
            // Text is drawn from its baseline, so the corner is moved down by the text size to
            // keep the letters below it.
            canvas.DrawText(text, corner.X, corner.Y + TextSize, SKTextAlign.Left, _font, paint);
        }
        Png.Save(page, path);
    }

    public void Dispose()
    {
        _pictures.ForEach(picture => picture.Bitmap.Dispose());
        _font.Dispose();
    }

    /// <summary>
    /// Measures from the pen, so it must be called before the pen moves past the cell.
    /// </summary>
    private void Grow(float cellWidth, float cellHeight) =>
        _extent = new SKSize(
            Math.Max(_extent.Width, _pen.X + cellWidth + Gap),
            Math.Max(_extent.Height, _pen.Y + cellHeight + Gap)
        );
}
