/*
 * Builds a crowded scene on a headless host and measures it in two phases. The first steps the
 * scene and builds its draw list without rasterising it; the second also draws the list and waits
 * for the result. Both phases run on the same scene, which keeps its load steady: rigs loop,
 * triggers wrap round and particles are replaced as they die.
 */
using Duskmarch.Desktop.Rendering;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Particles;
using Duskmarch.Engine.Physics;
using Duskmarch.Engine.Rigs;
using Duskmarch.Engine.Scenes;

namespace Duskmarch.Tools.Benchmarks;

/// <summary>A steady frame of 60 animated rigs, 300 moving triggers and 500 particles, in front of a stage's scenery.</summary>
internal sealed class EngineBenchmark : IBenchmark
{
    private const int Rigs = 60;
    private const int Triggers = 300;
    private const int Particles = 500;
    private const int FighterLayer = 1;
    private const int TriggerLayer = 2;
    private const int UpdatedFrames = 3000;
    private const int DrawnFrames = 300;

    private static readonly Rect Field = new(-6, -3, 6, 1.5f);

    public string Name => "engine";

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var host = new HeadlessHost();
        // Only the pair of triggers and fighters is named here, neither layer with itself, so the
        // contacts under test are those of triggers sweeping across fighters.
        App.Physics.Layers.Touch(TriggerLayer, FighterLayer);
        AddScenery(host.Root);
        AddFighters(host.Root);
        AddTriggers(host.Root);
        var emitter = AddParticles(host.Root);

        void Update()
        {
            host.Step();
            host.Draw();
        }

        // The emitter starts empty and needs a second to fill, and first calls also pay for
        // compiling, so neither belongs in the samples.
        Samples.WarmUp(Update);
        var update = new Samples(UpdatedFrames, Update);
        yield return ("engine_update_ms", update.MeanMs);
        yield return ("engine_update_p99_ms", update.P99Ms);
        yield return ("engine_alloc_bytes_per_frame", update.BytesPerRun);
        // Reported so that a change in the timings can be checked against the load that was really
        // there.
        yield return ("engine_particles", emitter.Count);
        yield return ("engine_draw_items", host.Draw().Items.Length);

        using var snapshot = new Snapshot(App.Content);
        var mostDrawCalls = 0;
        void UpdateAndDraw()
        {
            host.Step();
            snapshot.DrawAndWait(host.Draw());
            // Draw calls vary as things move, so the highest count is kept. Frames of the warm-up
            // count towards it too, as they run the same function.
            mostDrawCalls = Math.Max(mostDrawCalls, snapshot.Renderer.DrawCalls);
        }

        // Drawing has not run until now, so it needs a warm-up of its own.
        Samples.WarmUp(UpdateAndDraw);
        var frame = new Samples(DrawnFrames, UpdateAndDraw);
        yield return ("engine_draw_calls", mostDrawCalls);
        yield return ("engine_frame_ms", frame.MedianMs);
        yield return ("engine_frame_p99_ms", frame.P99Ms);
        yield return ("engine_frame_alloc_bytes", frame.BytesPerRun);
    }

    private static Vector2 AnyPlace() =>
        new(App.Random.Range(Field.Left, Field.Right), App.Random.Range(Field.Bottom, Field.Top));

    private static void AddScenery(Node root)
    {
        var topLeft = new Vector2(-6.4f, 3.6f);
        foreach (var band in (string[])["sky", "far", "mid", "near", "ground"])
            root.AddChild(band, topLeft).Add(new Sprite($"Scenery/Meadow/{band}"));
    }

    private static void AddFighters(Node root)
    {
        // The data is loaded once and shared by all the rigs, so loading is not repeated for each
        // fighter.
        var data = RigData.Load("Heroes/Hero1");
        var animations = data.Animations.Keys.ToList();
        for (var i = 0; i < Rigs; i++)
        {
            var fighter = root.AddChild("Fighter", AnyPlace(), node => node.Layer = FighterLayer);
            fighter.Add(new BoxCollider(0.6f, 1.5f));
            // The remainder deals the animations out in turn: with 7 of them, rig 7 would start
            // again at the first. The rig must have at least one, or the remainder divides by
            // zero.
            fighter.Add(new Rig(data)).Play(animations[i % animations.Count], loop: true);
        }
    }

    private static void AddTriggers(Node root)
    {
        for (var i = 0; i < Triggers; i++)
        {
            var trigger = root.AddChild("Trigger", AnyPlace(), node => node.Layer = TriggerLayer);
            trigger.Add(new CircleCollider(0.15f));
            trigger.Add(new Sprite("Effects/Common/dot"));
            // Without gravity the triggers keep their height, and their differing speeds keep
            // changing which fighters they overlap.
            trigger.Add(new Body { GravityScale = 0, Velocity = new Vector2(App.Random.Range(2, 9), 0) });
            trigger.Add(new WrapAround());
        }
    }

    /// <summary>
    /// 500 sparks a second that live for one second settle at about 500 alive, so changing the rate
    /// or the life alone changes the load.
    /// </summary>
    private static ParticleEmitter AddParticles(Node root)
    {
        var sparks = new ParticleStyle("Effects/Common/spark")
        {
            Rate = Particles,
            Life = 1,
            Area = Field.Size,
            Speed = (0.5f, 2),
            Spin = 180,
            Blend = Blend.Additive,
        };
        return root.AddChild("Sparks").Add(new ParticleEmitter(sparks));
    }

    /// <summary>
    /// Only the right edge is checked, because the triggers only ever move right. The height is
    /// kept, so a trigger crosses the field along the same line each time.
    /// </summary>
    private sealed class WrapAround : Component
    {
        protected override void OnFrame()
        {
            if (Node.X > Field.Right)
                Node.X = Field.Left;
        }
    }
}
