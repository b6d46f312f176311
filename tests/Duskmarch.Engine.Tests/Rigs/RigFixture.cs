/*
 * Gives each rig test a temporary content folder and a headless host that reads from it. A derived
 * test passes rig JSON to Spawn, which writes the file and adds a rig of that name to the host's
 * tree.
 */
using Duskmarch.Engine.Rigs;

namespace Duskmarch.Engine.Tests.Rigs;

/// <summary>A running loop over a content folder of its own, with the pictures Kit/a, b, c and aTrim.</summary>
public abstract class RigFixture : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    protected RigFixture()
    {
        Write("Art/Kit.svg", """<svg data-box="-5 -5 10 70"><g id="a"/><g id="aTrim"/><g id="b"/><g id="c"/></svg>""");
        Host = new HeadlessHost(new Platform { Content = new ContentStore(_root.FullName) });
    }

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        // The host goes first, since its content store points into the folder deleted next.
        Host.Dispose();
        _root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(_root.FullName, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    protected Rig Spawn(string json)
    {
        Write("Rigs/Test.json", json);
        return Host.Root.AddChild("rig").Add(new Rig("Test"));
    }

    /// <summary>
    /// Rig positions are a hundredth of the JSON's units: a key of [-100, 0] gives (-1, 0), scaled
    /// back here.
    /// </summary>
    protected static void AssertAt(float x, float y, Rig rig, string part) =>
        Assert.InRange(Vector2.Distance(new Vector2(x, y), rig.PositionOf(part) * 100), 0, 0.1f);
}
