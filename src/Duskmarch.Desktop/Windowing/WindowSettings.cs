namespace Duskmarch.Desktop.Windowing;

/// <summary>The "Window" section of the configuration.</summary>
public sealed record WindowSettings
{
    public const string Section = "Window";

    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool FullScreen { get; init; }
    public bool VSync { get; init; } = true;

    /// <summary>The most frames a second where the display's own rate is off or unknown.</summary>
    public int FrameCap { get; init; } = 60;
}
