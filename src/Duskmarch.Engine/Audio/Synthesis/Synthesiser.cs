/*
 * Renders a recipe by giving each note of each layer its own strand, from Tone for a wave or from
 * a nested Render for a used recipe, and adding the strands into one buffer. The private Seconds
 * and EndOf size that buffer beforehand by the same recursion, so a change to timing must be made
 * in both paths. Colour then treats the sum. Only RenderEffect applies the recipe's loop and
 * level; a nested recipe's own are ignored. The recursion ends only if no recipe leads back to
 * itself.
 */
namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>Turns recipes into mono samples. It keeps no state, so any thread may use it.</summary>
internal sealed class Synthesiser(IReadOnlyDictionary<string, Recipe> recipes)
{
    private const float RoomSeconds = 1.1f;
    private const float RoomTail = 0.5f;
    private const float FadeSeconds = 0.02f;

    /// <summary>The length of the finished sound, worked out without rendering it.</summary>
    public float Seconds(string name) =>
        recipes[name] is { Loop: > 0 } looped ? looped.Loop : Seconds(recipes[name], Performance.AsWritten);

    /// <summary>The finished sound, at the level that its recipe asks for.</summary>
    public short[] RenderEffect(string name)
    {
        var recipe = recipes[name];
        var samples = Render(name, Performance.AsWritten);
        if (recipe.Loop > 0)
        {
            // Folding comes before levelling because it changes the loudness. With a loop of 2 s
            // and a render of 2.5 s, the last half second is added onto the first.
            var period = new float[Signal.Count(recipe.Loop)];
            Signal.Add(period, samples, 0, 1);
            samples = period;
        }
        // The smaller gain wins. At -20 dB the target is 0.1, so a loudness of 0.25 asks for a
        // gain of 0.4; if the peak is 3, the ceiling allows only about 0.28, and the sound stays
        // quieter than asked.
        var wanted = Signal.FromDecibels(recipe.Level) / Signal.Loudness(samples);
        Signal.Scale(samples, MathF.Min(wanted, Signal.Ceiling / Signal.Peak(samples)));
        return Array.ConvertAll(samples, Signal.ToPcm);
    }

    /// <summary>One performance of a recipe, at no particular level.</summary>
    public float[] Render(string name, Performance performance, uint seed = 0)
    {
        var recipe = recipes[name];
        var samples = new float[Signal.Count(Seconds(recipe, performance))];
        foreach (var layer in recipe.Layers)
        {
            for (var note = 0; note < layer.Notes.Length; note++)
            {
                // Counting up gives each note different noise, yet the same on every render.
                seed++;
                var strand = layer.Wave is { } wave
                    ? Tone.Render(layer, wave, performance.Of(layer, note), seed)
                    : Render(layer.Use!, performance.Of(layer, note), seed * (uint)samples.Length);
                var start = Signal.Count(performance.StartOf(layer, note));
                // Start and length are rounded separately, so a strand may overrun by a sample,
                // which Add would wrap round to the beginning.
                var fitting = Math.Min(strand.Length, samples.Length - start);
                Signal.Add(samples, strand.AsSpan(0, fitting), start, layer.Gain / Signal.Peak(strand));
            }
        }
        Colour(samples, recipe);
        return samples;
    }

    private static void Colour(float[] samples, Recipe recipe)
    {
        Signal.Saturate(samples, recipe.Drive);
        Signal.RemoveRumble(samples);
        if (recipe.Echo is { } echo)
            Signal.AddEcho(samples, echo);
        if (recipe.Room > 0)
        {
            var reverb = new Reverb(RoomSeconds);
            foreach (ref var sample in samples.AsSpan())
                sample += reverb.Next(sample) * recipe.Room;
        }
        // The hall rings for longer than the tail allotted to it, so the fade must come last to
        // bring the cut end to zero.
        Signal.FadeOut(samples, FadeSeconds);
    }

    private float Seconds(Recipe recipe, Performance performance) =>
        recipe.Layers.Max(layer => EndOf(layer, performance))
        + MathF.Max(recipe.Echo?.Tail ?? 0, recipe.Room > 0 ? RoomTail : 0);

    private float EndOf(Layer layer, Performance performance)
    {
        // The last note ends last, as the notes of a layer are equally long and the gap is not
        // negative.
        var last = layer.Notes.Length - 1;
        var note = performance.Of(layer, last);
        var seconds = layer.Use is { } used ? Seconds(recipes[used], note) : new Envelope(layer, note).Seconds;
        return performance.StartOf(layer, last) + seconds;
    }
}
