using Duskmarch.Desktop.Rasterising;
using Duskmarch.Desktop.Rendering;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Text;
using Duskmarch.Game.Hosting;
using Duskmarch.Tools.Art;

namespace Duskmarch.Tools.Shots;

/// <summary>Starts games for one tour and takes their pictures, noting the texts that are cut short, too small or untranslated.</summary>
internal sealed class Photographer(Snapshot snapshot, Language language, string folder) : IDisposable
{
    private const float ThumbnailWidth = 624;
    private const float SmallestReadableSize = 16;

    private readonly ContactSheet _overview = new();
    private readonly HashSet<string> _missingTerms = [];
    private readonly HashSet<string> _smallTexts = [];
    private HeadlessHost? _game;

    /// <summary>Quits the game before it, if there is one, and starts as a player does.</summary>
    /// <inheritdoc cref="HeadlessGame.Start"/>
    public HeadlessGame Start(Action? prepare = null, Platform? platform = null)
    {
        _game?.Dispose();
        return Follow(
            HeadlessGame.Start(
                () =>
                {
                    App.Text.Language = language;
                    prepare?.Invoke();
                },
                platform
            )
        );
    }

    /// <summary>Turns to a game that was started some other way, as by a restart.</summary>
    public T Follow<T>(T game)
        where T : HeadlessHost
    {
        _game = game;
        App.Text.Language = language;
        return game;
    }

    /// <param name="afterSeconds">Time for the screen to come to rest.</param>
    public void Snap(string name, double afterSeconds = 0.6)
    {
        var game = _game ?? throw new InvalidOperationException("No game has been started.");
        game.Run(afterSeconds);
        using var picture = snapshot.Take(game.Draw());
        var path = Path.Combine(folder, $"{name}.png");
        Png.Save(picture, path);
        _overview.AddScaled(picture, ThumbnailWidth / picture.Width, name);

        Console.WriteLine($"{path} ({snapshot.Renderer.DrawCalls} draw calls)");
        foreach (var text in game.OverflowingTexts)
            Console.WriteLine($"  cut short: {text}");
        foreach (var text in game.TextsSmallerThan(SmallestReadableSize).Where(_smallTexts.Add))
            Console.WriteLine($"  too small: {text}");
        foreach (var term in App.Text.MissingTerms.Where(_missingTerms.Add))
            Console.WriteLine($"  not translated: {term}");
    }

    public void Dispose()
    {
        _overview.Save($"{folder}.png");
        _overview.Dispose();
        _game?.Dispose();
    }
}
