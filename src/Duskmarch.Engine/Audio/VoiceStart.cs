namespace Duskmarch.Engine.Audio;

/// <summary>A clip that has begun to sound in the <see cref="Mixer"/>'s output.</summary>
/// <param name="Frame">The frame of the mix that holds its first sample, counted from the first that a device took.</param>
/// <param name="Gain">Its volume as it starts.</param>
public readonly record struct VoiceStart(AudioClip Clip, long Frame, float Pitch, float Gain, bool IsLooping);
