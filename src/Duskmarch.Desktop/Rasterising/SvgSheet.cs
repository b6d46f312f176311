using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;

namespace Duskmarch.Desktop.Rasterising;

/// <summary>A parsed SVG file whose top-level groups can be recorded one by one, each about its own origin.</summary>
internal sealed class SvgSheet
{
    // Pictures reach to every side of their origin, whatever part of the sheet the file's own view shows.
    private static readonly ShimSkiaSharp.SKRect Everywhere = ShimSkiaSharp.SKRect.Create(-16384, -16384, 32768, 32768);

    private readonly SkiaModel _model = new(new SKSvgSettings());
    private readonly SvgSceneDocument _scene;

    public SvgSheet(string text)
    {
        var document = SvgService.FromSvg(text) ?? throw new InvalidDataException("This is not an SVG document.");
        document.ViewBox = SvgViewBox.Empty;
        foreach (var group in document.Children.OfType<SvgGroup>())
            group.Transforms?.Clear();

        var assets = new SkiaSvgAssetLoader(_model);
        _scene = SvgSceneCompiler.TryCompile(document, Everywhere, assets, DrawAttributes.None, out var compiled)
            ? compiled!
            : throw new InvalidDataException("This SVG document cannot be drawn.");
    }

    /// <summary>The drawing commands of one group. The result may be played back on any thread.</summary>
    public SKPicture? Record(string id, Rect box)
    {
        if (!_scene.TryGetNodeById(id, out var node))
            return null;
        var clip = new ShimSkiaSharp.SKRect(box.Left, -box.Top, box.Right, -box.Bottom);
        return _model.ToSKPicture(_scene.CreateNodeModel(node!, clip));
    }
}
