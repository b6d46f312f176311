using Duskmarch.Engine.Camera;
using Duskmarch.Engine.Rigs;

namespace Duskmarch.Tools.Sheets;

/// <summary>One moment of an animation, in art pixels about the rig's origin.</summary>
internal sealed record RigFrame(string Caption, DrawItem[] Items, Rect[] OpenHitboxes);

/// <summary>Plays an animation as the game would and keeps some of its frames.</summary>
internal static class RigSampler
{
    private const float Step = 1 / 120f;

    public static List<RigFrame> Sample(Rig rig, RigAnimation animation, int count)
    {
        Clear(rig);
        var events = new List<string>();
        void Note(string _, string name) => events.Add(name);
        rig.EventFired += Note;
        rig.Play(animation.Name);

        var frames = new List<RigFrame>();
        var now = 0f;
        foreach (var time in Moments(animation, count))
        {
            for (; now < time; now += Step)
                rig.Advance(Step);
            frames.Add(Capture(rig, $"{time:0.00} {string.Join(' ', events)}"));
            events.Clear();
        }
        rig.EventFired -= Note;
        return frames;
    }

    /// <summary>The start of the first animation, in each skin.</summary>
    public static List<RigFrame> Skins(Rig rig)
    {
        Clear(rig);
        if (rig.Data.Animations.Keys.FirstOrDefault() is { } first)
            rig.Play(first);
        return [.. rig.Data.SkinNames.Select(skin => Capture(rig, rig.Skin = skin))];
    }

    // Hiding a rig clears away what its last animation left in the air.
    private static void Clear(Rig rig)
    {
        rig.Node.Hide();
        rig.Node.Show();
    }

    // Evenly spaced, but moved on to a strike or an event close by: those last too short a time to be met by chance.
    private static IEnumerable<float> Moments(RigAnimation animation, int count)
    {
        var gap = animation.Length / Math.Max(count - 1, 1);
        var marks = animation.Openings.Concat(animation.Events).Select(mark => mark.Time + Step);
        return Enumerable
            .Range(0, count)
            .Select(i => marks.FirstOrDefault(mark => MathF.Abs(mark - i * gap) < gap / 2, i * gap));
    }

    private static RigFrame Capture(Rig rig, string caption)
    {
        var list = new DrawList();
        rig.Draw(list, DrawState.WholeCanvas);
        var toPixels = Matrix3x2.CreateScale(WorldCamera.PixelsPerUnit);
        var open = rig.Data.Hitboxes.Where(box => rig.IsOpen(box.Key)).Select(box => box.Value.Transform(toPixels));
        return new RigFrame(caption, list.Items.ToArray(), [.. open]);
    }
}
