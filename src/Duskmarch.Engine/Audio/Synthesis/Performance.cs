namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>One way of playing a recipe.</summary>
/// <param name="Tuning">The factor on every frequency.</param>
/// <param name="Stretch">The factor on every time.</param>
/// <param name="NoteSeconds">How long sustaining layers hold on.</param>
internal readonly record struct Performance(float Tuning, float Stretch, float NoteSeconds)
{
    public static Performance AsWritten => new(1, 1, 0);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>This performance as it applies to one of a layer's notes.</summary>
    public Performance Of(Layer layer, int note) =>
        new(Tuning * Ratio(layer.Pitch + layer.Notes[note]), Stretch * layer.Stretch, NoteSeconds);

    public float StartOf(Layer layer, int note) => (layer.At + note * layer.Gap) * Stretch;
}
