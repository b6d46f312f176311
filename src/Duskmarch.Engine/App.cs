using Duskmarch.Engine.Audio;
using Duskmarch.Engine.Camera;
using Duskmarch.Engine.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Engine;

/// <summary>The services of the running game loop. A process runs one loop at a time, on one thread.</summary>
public static class App
{
    internal static GameLoop? Running { get; set; }

    public static GameLoop Loop => Running ?? throw new InvalidOperationException("No game loop is running.");

    public static SceneDirector Scenes => Loop.Scenes;

    public static GameClock Clock => Loop.Clock;
    public static RandomSource Random => Loop.Random;
    public static TweenRunner Tweens => Loop.Tweens;

    public static PhysicsWorld Physics => Loop.Physics;

    public static KeyboardState Keyboard => Loop.Input.Keyboard;
    public static PointerState Pointer => Loop.Input.Pointer;
    public static VirtualButtons Buttons => Loop.Input.Buttons;

    public static UiDirector Ui => Loop.Ui;
    public static Localiser Text => Loop.Text;

    public static WorldCamera? Camera => Loop.Painter.Camera;

    public static Mixer Audio => Loop.Audio;

    public static ContentStore Content => Loop.Platform.Content;
    public static ArtLibrary Art => Content.Art;

    /// <summary>The player's folder, through the journal that commits each deed whole.</summary>
    public static IDataFolder Data => Loop.Deeds;

    public static DeedJournal Deeds => Loop.Deeds;
    public static SettingsStore Settings => Loop.Settings;

    /// <summary>What the installation sets: addresses, ids and switches. The player's choices are in <see cref="Settings"/>.</summary>
    public static IConfiguration Config => Loop.Platform.Config;

    public static IDevice Device => Loop.Platform.Device;
    public static WebClient Web => Loop.Web;
    public static ServiceRegistry Services => Loop.Platform.Services;

    public static ILogger Log => Loop.Platform.Log;
    public static Faults Faults => Loop.Faults;

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Loop.IsQuitting = true;
}
