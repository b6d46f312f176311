/*
 * Builds the rig's parts, their rest pose and their limbs from the "parts" section. ReadParts
 * first lets Enlist put the names in an order where each part follows what it depends on; a name's
 * place in that list is the part's number in _parts and in the channels of _rest. ReadPart then
 * fills in each part by itself, and ReadLimb joins three of them into a limb once all exist. FitOf
 * relies on the finished limbs to scale poses inherited from a lower layer.
 */
namespace Duskmarch.Engine.Rigs.Loading;

internal sealed partial class RigReader
{
    private const string RootName = "root";

    private static readonly string[] PartFields =
    [
        "on",
        "at",
        "angle",
        "scale",
        "picture",
        "z",
        "tint",
        "alpha",
        "add",
        "aim",
        "bend",
        "grips",
        "trail",
        "stiffness",
    ];

    private readonly List<string> _partNames = [RootName];
    private OrderedDictionary<string, List<Field>> _partSources = [];
    private RigPart[] _parts = [];
    /// <summary>
    /// The value of every channel at rest, laid out like a pose; animation curves start from it and
    /// return to it.
    /// </summary>
    private float[] _rest = [];

    private void ReadParts()
    {
        _partSources = Section("parts");
        if (_partSources.TryGetValue(RootName, out var root))
            throw root[0].Error("every rig has a root already");
        foreach (var source in _partSources.Values.SelectMany(sources => sources))
            source.Only(PartFields);
        foreach (var name in _partSources.Keys)
            Enlist(name, []);

        _parts = new RigPart[_partNames.Count];
        _rest = new float[_parts.Length * Channels.PerPart];
        for (var i = 0; i < _parts.Length; i++)
            ReadPart(i);
        // Needs a pass of its own, because a limb reads and replaces the records of other parts.
        for (var i = 0; i < _parts.Length; i++)
            if (SourcesOf(i).Find("aim") is { IsNull: false } aim)
                ReadLimb(i, aim);
    }

    /// <summary>
    /// The root has no sources, so it gets an empty list and thus the defaults.
    /// </summary>
    private List<Field> SourcesOf(int part) => _partSources.GetValueOrDefault(_partNames[part]) ?? [];

    private string ParentOf(string name) => _partSources.GetValueOrDefault(name)?.Find("on")?.Text ?? RootName;

    /// <summary>Lists a part after all that it needs placed: its parent and, for a limb's upper bone, what the limb grips.</summary>
    private void Enlist(string name, HashSet<string> waiting)
    {
        if (_partNames.Contains(name))
            return;
        // The name is still waiting for its own needs, so the chain has come round to it.
        if (!waiting.Add(name))
            throw _partSources[name][^1].Error("hangs on itself");

        // Finds the parts whose grandparent is this one. With a hand on a forearm on an arm, a
        // sword that the hand grips is listed before the arm; if that sword hung on the hand, the
        // arm would end up waiting for itself.
        var ends = _partSources.Where(end => ParentOf(ParentOf(end.Key)) == name);
        foreach (var need in ends.Select(end => end.Value.Find("grips")).Prepend(_partSources[name].Find("on")))
        {
            if (need is not { IsNull: false } needed)
                continue;
            if (needed.Text != RootName && !_partSources.ContainsKey(needed.Text))
                throw needed.Error($"there is no part \"{needed.Text}\"");
            Enlist(needed.Text, waiting);
        }
        // Added only after its needs, which keeps every parent's number below its child's.
        _partNames.Add(name);
    }

    private int PartNamed(string name, Field source) =>
        _partNames.IndexOf(name) is >= 0 and var part ? part : throw source.Error($"there is no part \"{name}\"");

    private void ReadPart(int part)
    {
        var (name, sources) = (_partNames[part], SourcesOf(part));
        _parts[part] = new RigPart(
            name,
            _partNames.IndexOf(ParentOf(name)),
            sources.Find("at")?.Point ?? default,
            sources.Find("angle")?.Number ?? 0,
            sources.Find("scale")?.Scale ?? Vector2.One,
            ReadTint(sources.Find("tint")),
            sources.Find("add")?.Flag ?? false
        )
        {
            Trail = sources.Find("trail")?.Number ?? 0,
            Stiffness = sources.Find("stiffness")?.Number ?? 0.6f,
        };

        // Factors rest at 1, and channels not set here stay at 0: the part's own place, angle and
        // scale are kept in its RigPart, not in the pose.
        foreach (var channel in (Channel[])[Channel.ScaleX, Channel.ScaleY, Channel.Red, Channel.Green, Channel.Blue])
            _rest[Channels.Of(part, channel)] = 1;
        _rest[Channels.Of(part, Channel.Alpha)] = sources.Find("alpha")?.Number ?? 1;
        _rest[Channels.Of(part, Channel.Bend)] = sources.Find("bend")?.Number ?? 1;
        // Without a "z", parts stack in the order of the section, not in the order of _partNames.
        _rest[Channels.Of(part, Channel.Z)] = sources.Find("z")?.Number ?? _partSources.IndexOf(name);
        _rest[Channels.Of(part, Channel.Picture)] = sources.Find("picture") is { } picture
            ? ReadPicture(picture)
            : PictureOrNone(name);
    }

    private void ReadLimb(int end, Field aim)
    {
        var lower = _parts[end].Parent;
        var upper = _parts[lower].Parent;
        // The root is its own parent, so an end that hangs too close to it also arrives at the
        // root here.
        if (upper == Skeleton.Root || _parts[end].At == default || _parts[lower].At == default)
            throw aim.Error("needs two bones of some length above it");

        // Adds up the offsets as if no bone were turned or scaled. With a thigh at (4, 30), a shin
        // at (0, -14) and a foot at (0, -14), the joint is (4, 2).
        var joint = Vector2.Zero;
        for (var part = end; part != Skeleton.Root; part = _parts[part].Parent)
            joint += _parts[part].At;
        int? grips = SourcesOf(end).Find("grips") is { IsNull: false } held ? PartNamed(held.Text, held) : null;
        var limb = new Limb(aim.Choice<Aim>(), lower, end, grips, joint.Y);

        _parts[upper] = _parts[upper] with { Limb = limb };
        _parts[lower] = _parts[lower] with { InLimb = true };
        _parts[end] = _parts[end] with { InLimb = true };
        var hanging = _parts[lower].At + _parts[end].At;
        // A foot rests on the ground in the root's space, at (4, 0) in that example, and the limb
        // keeps the height of 2. Any other end rests relative to the upper bone's joint, at the
        // sum of the two bones, (0, -28).
        _rest[Channels.Of(end, Channel.X)] = limb.Aim == Aim.Foot ? joint.X : hanging.X;
        _rest[Channels.Of(end, Channel.Y)] = limb.Aim == Aim.Foot ? 0 : hanging.Y;
    }

    /// <summary>
    /// How much larger the part's moves are in the finished rig than in the layer that wrote them: inherited poses are fitted
    /// to longer or shorter limbs.
    /// </summary>
    private float FitOf(int part, int layer)
    {
        // Concerns the end of a limb and also the part that carries a foot's limb, whose moves
        // have to match the length of the legs.
        var limb = _parts
            .FirstOrDefault(upper => upper.Limb?.End == part || (upper.Limb?.Aim == Aim.Foot && upper.Parent == part))
            ?.Limb;
        if (limb is null)
            return 1;
        // Measures the bones as they stood in that layer, leaving out later ones. Bones of 10 and
        // 10 that an heir makes 15 and 15 give 30 / 20 = 1.5 for the lower layer's poses and 1 for
        // the heir's own.
        var written = LengthIn(limb.Lower) + LengthIn(limb.End);
        // A layer that knows no lengths for these bones has nothing to fit, and the check also
        // avoids dividing by 0.
        return written > 0 ? (_parts[limb.Lower].At.Length() + _parts[limb.End].At.Length()) / written : 1;

        float LengthIn(int bone) =>
            SourcesOf(bone).Where(source => source.Layer <= layer).Find("at")?.Point.Length() ?? 0;
    }
}
