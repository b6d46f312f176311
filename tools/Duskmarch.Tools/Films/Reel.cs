using Duskmarch.Desktop.Rendering;
using Duskmarch.Game.Combat;
using Duskmarch.Game.Hosting;
using Duskmarch.Tools.Art;

namespace Duskmarch.Tools.Films;

/// <summary>Starts the battle of one scenario and collects its frames, each captioned with its time.</summary>
internal sealed class Reel(Snapshot snapshot) : IDisposable
{
    private const int PageWidth = 1960;

    private readonly ContactSheet _strip = new(PageWidth);
    private HeadlessGame? _game;
    private double? _firstFrameAt;

    /// <summary>The size, in canvas pixels, of a close view of the hero; null films the whole screen.</summary>
    public Vector2? CloseUp { get; set; }

    /// <summary>How far to the right of the hero a close view is centred, in world units.</summary>
    public float Lead { get; set; } = 1;

    /// <summary>How much of the ground shows below the feet in a close view, in canvas pixels.</summary>
    public float Footroom { get; set; } = 40;

    /// <summary>Lays a grid of screen-sized cells over the world.</summary>
    public bool ShowsGrid { get; init; }

    private HeadlessGame Game => _game ?? throw new InvalidOperationException("No battle has been started.");

    /// <inheritdoc cref="HeadlessGame.StartBattle"/>
    public HeadlessGame Start(BattleSetup setup, Action? prepare = null)
    {
        _game?.Dispose();
        _game = HeadlessGame.StartBattle(setup, prepare);
        if (ShowsGrid)
            _game.Root.AddChild("Grid").Add<LevelToolController>();
        return _game;
    }

    /// <summary>Runs for some real seconds and takes frames at even intervals, the last at the end.</summary>
    public void Shoot(double seconds, int frames)
    {
        var start = App.Clock.RealNow;
        _firstFrameAt ??= start;
        for (var frame = 1; frame <= frames; frame++)
        {
            Game.Run(start + seconds * frame / frames - App.Clock.RealNow);
            _strip.Add(snapshot.Take(Game.Draw(), Area()), $"{App.Clock.RealNow - _firstFrameAt:0.00}");
        }
    }

    public void Save(string path) => _strip.Save(path);

    public void Dispose()
    {
        _strip.Dispose();
        _game?.Dispose();
    }

    private Rect? Area()
    {
        if (CloseUp is not { } size)
            return null;
        var feet = App.Camera!.ToCanvas(new Vector2(Game.Hero.Node.X + Lead, Ground.Height));
        var room = (Canvas.Size - size) / 2;
        return Rect.Around(Vector2.Clamp(feet + new Vector2(0, size.Y / 2 - Footroom), -room, room), size);
    }
}
