namespace Duskmarch.Engine.Audio;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made only when wanted.</summary>
public sealed class AudioClip(string name, float seconds, bool isStereo, Func<short[]> synthesise)
{
    private readonly Lazy<short[]> _samples = new(synthesise);
    private bool _isRequested;

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public bool IsStereo { get; } = isStereo;

    /// <summary>Samples to a frame: 2 for stereo, 1 for mono.</summary>
    public int Channels => IsStereo ? 2 : 1;

    /// <summary>The samples if they have been made. Never waits, so the audio thread may ask.</summary>
    internal short[]? ReadySamples => _samples.IsValueCreated ? _samples.Value : null;

    /// <summary>The samples, left and right in turn if stereo. Waits for them to be made the first time.</summary>
    public short[] Render() => _samples.Value;

    /// <summary>Has the samples made on another thread, if they are not there yet.</summary>
    internal void Request()
    {
        if (!_isRequested && !_samples.IsValueCreated)
            Task.Run(Render);
        _isRequested = true;
    }
}
