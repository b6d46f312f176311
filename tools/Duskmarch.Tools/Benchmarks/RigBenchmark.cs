/*
 * Measures the cost of a frame full of animated rigs: sixty of them share one RigData in a
 * headless host, which is timed first when only stepped, then when stepped and drawn.
 */
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Rigs;

namespace Duskmarch.Tools.Benchmarks;

/// <summary>Sixty copies of the swordsman, cloth and all, looping through his different animations.</summary>
internal sealed class RigBenchmark : IBenchmark
{
    private const int Rigs = 60;
    private const int Frames = 2000;

    public string Name => "rigs";

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var host = new HeadlessHost();
        var data = RigData.Load("Heroes/Hero1");
        var animations = data.Animations.Keys.ToList();
        // The modulo deals the animations out in turn: with 7 of them, the eighth rig plays the
        // first again.
        for (var i = 0; i < Rigs; i++)
            host.Root.AddChild("rig").Add(new Rig(data)).Play(animations[i % animations.Count], loop: true);

        void UpdateAndList()
        {
            host.Step();
            host.Draw();
        }

        Samples.WarmUp(UpdateAndList);
        // Each constructor runs its 2000 frames on the spot, so the warm-up has to come before.
        var (update, whole) = (new Samples(Frames, () => host.Step()), new Samples(Frames, UpdateAndList));
        yield return ("rigs_update_ms", update.MedianMs);
        yield return ("rigs_update_and_list_ms", whole.MedianMs);
        yield return ("rigs_alloc_bytes_per_frame", whole.BytesPerRun);
    }
}
