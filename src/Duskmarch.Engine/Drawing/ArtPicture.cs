namespace Duskmarch.Engine.Drawing;

/// <summary>A named group of an SVG file. Its file is first read when its size is first needed.</summary>
public sealed class ArtPicture : Picture
{
    private readonly ArtLibrary _library;
    private ArtEntry? _entry;

    internal ArtPicture(ArtLibrary library, string name) => (_library, Name) = (library, name);

    /// <summary>The set's name and the group's id, such as "Ui/Icons/coin".</summary>
    public override string Name { get; }

    public string SetName => Name[..Math.Max(0, Name.LastIndexOf('/'))];

    public string Id => Name[(Name.LastIndexOf('/') + 1)..];

    public ArtSet Set => _library.Set(SetName);

    public override Rect Box => Entry.Box;

    public override Rect? StretchArea => Entry.StretchArea;

    /// <summary>Texels per art pixel at a window scale of 1.</summary>
    public float Resolution => Entry.Resolution;

    private ArtEntry Entry => _entry ??= Set[Id];
}
