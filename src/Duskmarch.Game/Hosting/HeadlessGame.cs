using Duskmarch.Engine.Hosting;

namespace Duskmarch.Game.Hosting;

/// <summary>The whole game with no window, for tests and tools. Dispose of one before starting the next.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    private const string EmptyScene = "Empty";

    private readonly string _firstScene;

    private HeadlessGame(Platform? platform, string firstScene)
        : base((platform ?? new Platform()) with { SaveCheck = new SaveFileCheck() }) => _firstScene = firstScene;

    public string SceneName => Loop.Scenes.Current.Name;

    /// <summary>Starts as a player does, and runs until the menu has had its first frame.</summary>
    /// <param name="prepare">Writes saves and settings before the game reads any.</param>
    /// <param name="platform">The data folder, seed, configuration and services; by default a fresh installation.</param>
    public static HeadlessGame Start(Action? prepare = null, Platform? platform = null) =>
        Launch(Config.SCENE_MENU, prepare, platform);

    /// <summary>Starts with the long-lived objects and an empty scene in place of the menu.</summary>
    /// <inheritdoc cref="Start"/>
    public static HeadlessGame StartEmpty(Action? prepare = null, Platform? platform = null) =>
        Launch(EmptyScene, prepare, platform);

    /// <summary>Quits, and starts a new game on the same data folder, clock and services.</summary>
    public HeadlessGame Restart()
    {
        Dispose();
        return Launch(_firstScene, null, Loop.Platform);
    }

    /// <summary>Is killed between two frames, and starts a new game on the same data folder, clock and services.</summary>
    public HeadlessGame RestartAfterKill()
    {
        Abandon();
        return Launch(_firstScene, null, Loop.Platform);
    }

    /// <summary>Changes scene and runs the new one's first frame.</summary>
    public void LoadScene(string name)
    {
        Loop.Scenes.Load(name);
        Step();
    }

    /// <summary>Changes to a scene made for the occasion and runs its first frame.</summary>
    public void LoadScene(Action<Node> build)
    {
        Loop.Scenes.Register(EmptyScene, build);
        LoadScene(EmptyScene);
    }

    /// <summary>Moves the wall clock, backwards too, without running a frame.</summary>
    public void SkipWallTime(TimeSpan span) => ((ManualWallClock)Loop.Platform.WallClock).Advance(span);

    private static HeadlessGame Launch(string firstScene, Action? prepare, Platform? platform) =>
        new HeadlessGame(platform, firstScene).OrDispose(game =>
        {
            App.Services.Add(App.Services.Find<ISecretProtector>() ?? new MirrorWriting());
            prepare?.Invoke();
            game.Loop.Scenes.Register(EmptyScene, _ => { });
            DuskmarchGame.Start(firstScene);
            game.Step();
            game.RunUntil(() => game.SceneName == firstScene, limitSeconds: 1);
        });

    // A game whose set-up failed never reaches its caller's using statement, and would block every later one.
    private HeadlessGame OrDispose(Action<HeadlessGame> setUp)
    {
        try
        {
            setUp(this);
            return this;
        }
        catch
        {
            Loop.Dispose();
            throw;
        }
    }
}
