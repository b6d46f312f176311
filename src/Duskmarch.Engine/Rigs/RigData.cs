using Duskmarch.Engine.Camera;
using Duskmarch.Engine.Rigs.Loading;

namespace Duskmarch.Engine.Rigs;

/// <summary>One file of content/Rigs, ready to play. It never changes, and every <see cref="Rig"/> of that name shares it.</summary>
public sealed class RigData
{
    private const string Folder = "Rigs";
    private const string Extension = ".json";

    internal RigData(string name) => Name = name;

    /// <summary>The file's path within the folder, such as "Heroes/Hero1".</summary>
    public string Name { get; }

    public IReadOnlyDictionary<string, RigAnimation> Animations { get; internal init; } = null!;

    /// <summary>The boxes that animations open and close, in world units about the rig's node.</summary>
    public IReadOnlyDictionary<string, Rect> Hitboxes { get; internal init; } = null!;

    public IEnumerable<string> SkinNames => Skins.Keys;

    /// <summary>False for a rig that is only there to be extended, or that takes its pictures from several sets.</summary>
    public bool HasArt { get; internal init; }

    internal RigPart[] Parts { get; init; } = [];
    internal float[] RestPose { get; init; } = [];
    internal Wave[] Waves { get; init; } = [];
    internal Dictionary<string, RigSkin> Skins { get; init; } = [];
    internal RigSkin PlainSkin { get; init; } = null!;

    /// <summary>The point about which the root turns.</summary>
    internal Vector2 Pivot { get; init; }

    /// <summary>From the pixels that the file is written in to art pixels; x is negative for a mirrored rig.</summary>
    internal Vector2 Scale { get; init; }

    public static RigData Load(string name, ContentStore? content = null) =>
        (content ?? App.Content).Cached(name, static (content, name) => new RigReader(content, name).Read());

    public static IEnumerable<string> NamesIn(ContentStore content) => content.List(Folder, Extension);

    public RigAnimation Animation(string name) => Animations.GetValueOrDefault(name) ?? throw Lacks("animation", name);

    public Rect Hitbox(string name) => Hitboxes.TryGetValue(name, out var box) ? box : throw Lacks("hitbox", name);

    /// <summary>Where a part's origin lies in the rest pose, in world units about the rig's node.</summary>
    public Vector2 RestPlaceOf(string part)
    {
        var skeleton = new Skeleton(Parts, Pivot);
        skeleton.Solve(RestPose);
        return skeleton.Places[PartNamed(part)].Translation * Scale / WorldCamera.PixelsPerUnit;
    }

    /// <summary>The rig's file, within the content folder.</summary>
    public static string FileOf(string name) => $"{Folder}/{name}{Extension}";

    internal RigSkin Skin(string name) => Skins.GetValueOrDefault(name) ?? throw Lacks("skin", name);

    internal int PartNamed(string name)
    {
        for (var i = 0; i < Parts.Length; i++)
        {
            if (Parts[i].Name == name)
                return i;
        }
        throw Lacks("part", name);
    }

    private ContentException Lacks(string kind, string name) => new(FileOf(Name), name, $"there is no such {kind}");
}
