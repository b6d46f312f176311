/*
 * Checks the rig's name, puts the rig into a headless host and has RigSampler play its animations,
 * each of which becomes a row of a RigSheet that is saved at the end.
 */
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Rigs;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Sheets;

internal sealed class SheetCommand : ICommand
{
    private const int DefaultFrames = 8;

    public string Name => "sheet";
    public string Usage => "RIG OUT.png [--only A,B] [--hitboxes] [--skin NAME] [--scale N] [--frames N]";
    public string Summary => "Draws each animation of a rig (Heroes/Hero1) as a row of frames, and then its skins.";

    public int Run(Arguments arguments)
    {
        var (name, output) = (arguments.Required(0), arguments.Required(1));
        if (!RigData.NamesIn(ContentStore.Shipped).Contains(name))
            throw new UsageException($"There is no rig \"{name}\".");

        using var host = new HeadlessHost();
        var rig = host.Root.AddChild(name).Add(new Rig(name) { Skin = arguments.Text("--skin") });
        // Stays null without --only, which means all animations and the skins too; otherwise the
        // rows follow the order of the names given.
        var chosen = arguments.Text("--only")?.Split(',').Select(rig.Data.Animation).ToList();
        var frames = (int)arguments.Number("--frames", DefaultFrames);

        using var sheet = new RigSheet(arguments.Number("--scale", 1), arguments.Flag("--hitboxes"));
        foreach (var animation in chosen ?? rig.Data.Animations.Values)
            sheet.AddRow(animation.Name, RigSampler.Sample(rig, animation, frames));
        // Comes after the animations because sampling the skins leaves the rig wearing the last
        // one, which would override --skin.
        if (chosen is null && rig.Data.SkinNames.Any())
            sheet.AddRow("skins", RigSampler.Skins(rig));
        sheet.Save(output);
        return 0;
    }
}
