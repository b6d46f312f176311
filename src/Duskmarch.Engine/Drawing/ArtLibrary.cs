using System.Collections.Concurrent;

namespace Duskmarch.Engine.Drawing;

/// <summary>The pictures of the content folder by name. Safe to use from any thread.</summary>
public sealed class ArtLibrary(ContentStore content)
{
    public const string Folder = "Art";

    private readonly ConcurrentDictionary<string, ArtPicture> _pictures = new();
    private readonly ConcurrentDictionary<string, ArtSet> _sets = new();

    /// <summary>Raised when a set is about to be needed, so that a renderer can prepare it in the background.</summary>
    public event Action<string>? SetWanted;

    /// <summary>The one picture of that name. A wrong name fails when the picture is first measured or drawn.</summary>
    public ArtPicture this[string name] =>
        _pictures.GetOrAdd(name, static (name, library) => new ArtPicture(library, name), this);

    public IEnumerable<string> SetNames => content.List(Folder, ".svg");

    /// <summary>Every picture that has been asked for so far.</summary>
    public IEnumerable<ArtPicture> Requested => _pictures.Values;

    public ArtSet Set(string name) =>
        _sets.GetOrAdd(name, static (name, content) => new ArtSet(content, name), content);

    public bool Has(string name) =>
        new ArtPicture(this, name) is var picture
        && content.Exists($"{Folder}/{picture.SetName}.svg")
        && picture.Set.Has(picture.Id);

    public void Warm(string setName) => SetWanted?.Invoke(setName);
}
