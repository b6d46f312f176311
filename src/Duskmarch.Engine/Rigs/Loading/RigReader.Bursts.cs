/*
 * Reads the "bursts" section and builds the Burst that a key throws. ReadBursts stores and checks
 * the named bursts, and has to run before ReadBurst is called for the keys of animations.
 * ReadBurst asks Lineage for all the objects that describe the burst and takes each field from the
 * last one that gives it, or a default. Parts must be listed by then, as "on" is looked up among
 * them.
 */
namespace Duskmarch.Engine.Rigs.Loading;

internal sealed partial class RigReader
{
    private const float InFrontOfAll = 1000;

    private static readonly string[] BurstFields =
    [
        "like",
        "picture",
        "on",
        "at",
        "scale",
        "tint",
        "alpha",
        "add",
        "z",
        "stay",
        "life",
        "hold",
        "grow",
        "spin",
        "move",
        "flatten",
        "fall",
        "count",
        "spread",
        "scatter",
        "stagger",
    ];

    private OrderedDictionary<string, List<Field>> _burstSources = [];

    private void ReadBursts()
    {
        _burstSources = Section("bursts");
        // Checks named bursts even if no key throws them.
        foreach (var source in _burstSources.Values.SelectMany(sources => sources))
            source.Only(BurstFields);
    }

    /// <summary>The objects that describe a burst, the most distant model first.</summary>
    private List<Field> Lineage(Field burst, HashSet<string> heirs)
    {
        // A text stands for a named burst with the sources of all its layers; an object describes
        // itself. Only names go into the set, since only a name can lead back to itself.
        List<Field> own = burst.IsText ? [] : [burst.Only(BurstFields)];
        if (burst.IsText)
        {
            if (!heirs.Add(burst.Text))
                throw burst.Error($"the burst \"{burst.Text}\" is like itself");
            own = _burstSources.GetValueOrDefault(burst.Text)
                ?? throw burst.Error($"there is no burst \"{burst.Text}\"");
        }
        // The model goes in front, so { like: "dust", count: 3 } keeps dust's fields but throws 3
        // copies.
        return own.Find("like") is { } model ? [.. Lineage(model, heirs), .. own] : own;
    }

    private Burst ReadBurst(Field burst)
    {
        // With the default life of 0.3 and hold of 0.4, a copy starts to fade after 0.12 seconds
        // and is at half its alpha after 0.21. An "on" of null undoes a model's part and ties the
        // burst to the rig itself.
        var sources = Lineage(burst, []);
        var at = sources.Find("at")?.Numbers(2, 3) ?? [0, 0];
        return new Burst
        {
            Picture = ReadPicture(sources.Find("picture") ?? throw burst.Error("needs a picture")),
            Color = ReadTint(sources.Find("tint")),
            On = sources.Find("on") is { IsNull: false } part ? PartNamed(part.Text, part) : null,
            At = new Vector2(at),
            Angle = at.ElementAtOrDefault(2),
            Scale = sources.Find("scale")?.Scale ?? Vector2.One,
            Alpha = Number("alpha", 1),
            Additive = sources.Find("add")?.Flag ?? false,
            Z = Number("z", InFrontOfAll),
            Stays = sources.Find("stay")?.Flag ?? false,
            Life = sources.Find("life")?.Positive ?? 0.3f,
            Hold = Number("hold", 0.4f),
            Grow = Number("grow", 1),
            Spin = Number("spin", 0),
            Move = sources.Find("move")?.Point ?? default,
            Flatten = Number("flatten", 1),
            Fall = Number("fall", 0),
            Count = (int)(sources.Find("count")?.Positive ?? 1),
            Spread = Number("spread", 0),
            Scatter = sources.Find("scatter")?.Point ?? default,
            Stagger = Number("stagger", 0),
        };

        float Number(string name, float otherwise) => sources.Find(name)?.Number ?? otherwise;
    }
}
