using System.Diagnostics;
using Duskmarch.Desktop.Rasterising;
using Duskmarch.Desktop.Rendering;
using Duskmarch.Engine;
using Duskmarch.Engine.Scenes;
using Duskmarch.Game.Hosting;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Desktop.Windowing;

/// <summary>Shows draw lists in the window, and keeps the art rasterised at the window's size.</summary>
internal sealed unsafe class Screen : IDisposable
{
    /// <summary>Full screen on a 4K display. Beyond it the gain is not worth the memory.</summary>
    private const float LargestScale = 3;

    private const string IconSet = "Title/Icon";

    // While an edge is being dragged, the pictures at hand are stretched.
    private static readonly TimeSpan ResizeSettlesAfter = TimeSpan.FromSeconds(0.3);

    private readonly GameWindow _window;
    private readonly ArtLibrary _art;
    private readonly Renderer _renderer;
    private readonly CacheFiller _cacheFiller;
    private Task<RasterSet>? _icon;
    private Scene? _scene;
    private float _wantedScale;
    private long _wantedSince;

    public Screen(GameWindow window, ContentStore content, string cacheFolder, ILogger log)
    {
        (_window, _art) = (window, content.Art);
        _wantedScale = Math.Min(window.Viewport.Scale, LargestScale);
        var cache = new RasterCache(cacheFolder);
        var rasteriser = new ArtRasteriser(content, cache);
        _renderer = new Renderer(window.RendererHandle, content, rasteriser, _wantedScale);
        _cacheFiller = new CacheFiller(_art, rasteriser, cache, log);
        _cacheFiller.Start(_wantedScale);
        _art.SetWanted += Warm;
        // On a first start this also gets the SVG library compiled while the game loads its tables.
        _icon = Task.Run(() => rasteriser.Render(_art.Set(IconSet), _wantedScale));
    }

    public Renderer Renderer => _renderer;

    public void Show(DrawList list)
    {
        var viewport = _window.Viewport;
        Follow(Math.Min(viewport.Scale, LargestScale));
        FollowScene();
        _cacheFiller.IsResting = DuskmarchGame.IsFighting;
        _renderer.Draw(list, viewport);
        _window.Present();
        if (_icon is not { IsCompletedSuccessfully: true })
            return;
        using var icon = _icon.Result;
        _icon = null;
        _window.SetIcon(icon.Values.Single()!.Pixels);
    }

    public void Dispose()
    {
        _art.SetWanted -= Warm;
        _cacheFiller.Dispose();
        _renderer.Dispose();
    }

    private void Warm(string setName)
    {
        FollowScene();
        _renderer.Warm(setName);
        _cacheFiller.Hurry(setName);
    }

    private void FollowScene()
    {
        if (_scene != App.Scenes.Current)
            _renderer.MakeRoom();
        _scene = App.Scenes.Current;
    }

    private void Follow(float scale)
    {
        if (scale != _wantedScale)
            (_wantedScale, _wantedSince) = (scale, Stopwatch.GetTimestamp());
        if (scale == _renderer.Scale || Stopwatch.GetElapsedTime(_wantedSince) < ResizeSettlesAfter)
            return;
        _renderer.Reset(scale);
        _cacheFiller.Start(scale);
    }
}
