namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>A layer's volume over time. It starts and ends at nothing, so no layer clicks.</summary>
internal readonly struct Envelope(Layer layer, Performance performance)
{
    private readonly float attack = layer.Attack * performance.Stretch;
    private readonly float hold = layer.Hold * performance.Stretch + (layer.Sustain ? performance.NoteSeconds : 0);
    private readonly float decay = layer.Decay * performance.Stretch;

    public float Seconds => attack + hold + decay;

    public float At(float time)
    {
        if (time < attack)
        {
            float risen = time / attack;
            return risen * risen * (3 - 2 * risen);
        }
        float left = Math.Clamp((Seconds - time) / decay, 0, 1);
        return left * left * left;
    }
}
