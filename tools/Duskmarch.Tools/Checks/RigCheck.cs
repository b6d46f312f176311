/*
 * Puts each rig found in the content on a node of its own under the current scene's root, then
 * samples its animations and inspects the items drawn. Each rig runs in its own findings.Try.
 */
using Duskmarch.Engine.Rigs;
using Duskmarch.Tools.Sheets;

namespace Duskmarch.Tools.Checks;

/// <summary>Every rig loads, with all its names resolved; it shows something, and no animation puts a part nowhere.</summary>
internal sealed class RigCheck : ICheck
{
    private const int FramesEach = 12;

    public string Name => "rigs";

    public void Run(Findings findings)
    {
        foreach (var name in RigData.NamesIn(App.Content))
            findings.Try(() => Check(App.Scenes.Current.Root.AddChild(name).Add(new Rig(name)), findings));
    }

    private static void Check(Rig rig, Findings findings)
    {
        var file = $"content/{RigData.FileOf(rig.Data.Name)}";
        // Gathered over all animations, so one picture in any of them is enough.
        var showsSomething = false;
        foreach (var animation in rig.Data.Animations.Values)
        {
            var items = RigSampler.Sample(rig, animation, FramesEach).SelectMany(frame => frame.Items).ToList();
            showsSomething |= items.Count > 0;
            // The squared length is not finite if either coordinate is not, so one test covers
            // both.
            findings.Require(
                items.All(item => float.IsFinite(item.Region.Transform(item.Transform).Centre.LengthSquared())),
                $"{file}: animations.{animation.Name}: a part has no finite place"
            );
        }
        findings.Require(showsSomething || !rig.Data.HasArt, $"{file}: animations: none of them shows a picture");
    }
}
