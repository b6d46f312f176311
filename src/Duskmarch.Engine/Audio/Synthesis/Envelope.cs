namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>A layer's volume over time. It starts and ends at nothing, so no layer clicks.</summary>
internal readonly struct Envelope(Layer layer, Performance performance)
{
    private readonly float _attack = layer.Attack * performance.Stretch;
    private readonly float _hold = layer.Hold * performance.Stretch + (layer.Sustain ? performance.NoteSeconds : 0);
    private readonly float _decay = layer.Decay * performance.Stretch;

    public float Seconds => _attack + _hold + _decay;

    public float At(float time)
    {
        if (time < _attack)
        {
            var risen = time / _attack;
            return risen * risen * (3 - 2 * risen);
        }
        var left = Math.Clamp((Seconds - time) / _decay, 0, 1);
        return left * left * left;
    }
}
