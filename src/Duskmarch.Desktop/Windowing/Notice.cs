/*
 * Writes a message to standard error, then shows it in a loop of its own until the user dismisses
 * it, the window wants to close or the limit passes. Show has Paint turn the whole message into
 * one picture before the loop starts, so a frame only draws the same list again. Paint breaks
 * paragraphs with Wrap and stacks the lines downwards.
 */
using System.Diagnostics;
using Duskmarch.Desktop.Rasterising;
using Duskmarch.Desktop.Rendering;
using Duskmarch.Engine.Input;
using SkiaSharp;

namespace Duskmarch.Desktop.Windowing;

/// <summary>Bad news in the window and on the console. It leans on nothing of the game, which may be what is broken.</summary>
internal static unsafe class Notice
{
    private const string FontPath = "Fonts/Lato-Bold.ttf";
    private const float TextWidth = 1000;
    private const float LineSpacing = 1.4f;

    // The click that started the program must not dismiss it unread.
    private static readonly TimeSpan ShortestShow = TimeSpan.FromSeconds(1);

    /// <summary>Returns at a key or a click, when the window is closed, or after the limit.</summary>
    public static void Show(GameWindow window, ContentStore content, string message, TimeSpan? limit = null)
    {
        Console.Error.WriteLine(message);
        using var renderer = new Renderer(window.RendererHandle, content, new ArtRasteriser(content), 1);
        var list = new DrawList();
        list.Add(Paint(content, message), Matrix3x2.Identity, Color.White, DrawState.WholeCanvas);

        var shown = Stopwatch.StartNew();
        var isDismissed = false;
        while (!isDismissed && !window.WantsToClose && shown.Elapsed < (limit ?? TimeSpan.MaxValue))
        {
            renderer.Draw(list, window.Viewport);
            window.Present();
            window.WaitForNextFrame();
            // The "or" joins two patterns, so the one-second wait holds for keys as well as
            // clicks. Repeats of a held key do not count.
            window.PumpEvents(input =>
                isDismissed |= input is KeyPressed { IsRepeat: false } or PointerPressed && shown.Elapsed > ShortestShow
            );
        }
    }

    private static BitmapPicture Paint(ContentStore content, string message)
    {
        var (width, height) = ((int)Canvas.Size.X, (int)Canvas.Size.Y);
        using var page = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(page);
        using var typeface = SKTypeface.FromFile(Path.Combine(content.Root, FontPath));
        canvas.Clear(0xFF171326);
        var baseline = height / 4f;
        Write("Something is wrong", 44, 0xFFF0604D);
        foreach (var paragraph in message.Split('\n', StringSplitOptions.TrimEntries))
            Write(paragraph, 24, 0xFFF4E9D0);
        Write("Press any key", 20, 0xFFF2B84B);
        return new BitmapPicture(nameof(Notice), width, height, page.Bytes);

        void Write(string text, float size, SKColor ink)
        {
            // A font file that cannot be opened leaves the typeface null, and the default steps
            // in.
            using var font = new SKFont(typeface ?? SKTypeface.Default, size);
            using var paint = new SKPaint { Color = ink, IsAntialias = true };
            foreach (var line in Wrap(text, font))
                canvas.DrawText(line, width / 2f, baseline += size * LineSpacing, SKTextAlign.Center, font, paint);
            // An empty paragraph wraps to no lines, yet still adds this gap.
            baseline += size;
        }
    }

    private static IEnumerable<string> Wrap(string text, SKFont font)
    {
        while (text.Length > 0)
        {
            // One character is taken even when none fits, or the loop would never end.
            var length = Math.Max(1, font.BreakText(text, TextWidth));
            // The search starts at the first character that did not fit, so a space right at the
            // break saves the whole word: "ab cd" cut at 2 gives "ab", then "cd". Without a space
            // the word itself is cut.
            if (length < text.Length && text.LastIndexOf(' ', length) is > 0 and var space)
                length = space;
            yield return text[..length];
            text = text[length..].TrimStart();
        }
    }
}
