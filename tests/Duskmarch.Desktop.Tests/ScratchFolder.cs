namespace Duskmarch.Desktop.Tests;

/// <summary>A temporary folder that can stand in for the content folder.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("duskmarch-").FullName;

    public ContentStore Content => field ??= new ContentStore(Root);

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Writes an art set whose pictures have a box of 100 x 100 about their pivots unless they say otherwise.</summary>
    public void WriteArt(string set, string groups)
    {
        Directory.CreateDirectory(PathOf("Art"));
        File.WriteAllText(
            PathOf($"Art/{set}.svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="7 7 30 30" data-box="-50 -50 100 100">{groups}</svg>"""
        );
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
