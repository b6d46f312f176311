namespace Duskmarch.Game.Foundation.Runtime;

public enum TypeAudioGroup
{
    fx,
    music,
}

/// <summary>One row of the sound table.</summary>
/// <param name="clip">The name of a recipe or a song.</param>
/// <param name="volume">Overrides the caller's volume, unless it is 0.</param>
/// <param name="unRecycle">The sound is not started again while it is still playing.</param>
public sealed record ClipModel(
    TypeClip type,
    string clip,
    TypeAudioGroup audioGroup = TypeAudioGroup.fx,
    float volume = 0,
    bool unRecycle = false
)
{
    public float VolumeOr(float requested) => volume != 0 ? volume : requested;
}
