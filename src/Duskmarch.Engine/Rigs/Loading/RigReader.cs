/*
 * Loads a rig and its ancestors as layers, then merges them into one RigData. The constructor only
 * follows the "extends" chain through ReadLayer; Read does the rest. Section gathers what all
 * layers say under one heading, and each reader decides whether the newest entry wins or the
 * entries add up. The order of steps in Read matters, because later ones use names and places that
 * earlier ones record.
 */
using System.Text.Json;
using Duskmarch.Engine.Camera;

namespace Duskmarch.Engine.Rigs.Loading;

/// <summary>Reads one rig file together with those that it extends. The format is described in docs/content.md.</summary>
internal sealed partial class RigReader
{
    private static readonly string[] RigFields =
    [
        "extends",
        "art",
        "scale",
        "mirror",
        "pivot",
        "colors",
        "parts",
        "skins",
        "hitboxes",
        "poses",
        "bursts",
        "wave",
        "spin",
        "animations",
    ];

    private readonly ContentStore _content;
    private readonly string _rigName;
    /// <summary>
    /// Oldest ancestor first, this rig last; a field's Layer is its index here.
    /// </summary>
    private readonly List<Field> _layers = [];

    public RigReader(ContentStore store, string name)
    {
        _content = store;
        _rigName = name;
        ReadLayer(name, []);
    }

    public RigData Read()
    {
        var art = _layers.Find("art");
        if (art is { } set && !_content.Exists($"{ArtLibrary.Folder}/{set.Text}.svg"))
            throw set.Error($"there is no art set \"{set.Text}\"");

        var size = _layers.Find("scale")?.Positive ?? 1;
        // Mirroring negates only the width: a scale of 2 becomes (-2, 2).
        var scale = new Vector2(_layers.Find("mirror")?.Flag == true ? -size : size, size);
        _hitboxes = ReadHitboxes(scale);
        // Colours come first because poses look them up by name. Skins are built last, in the
        // initializer below, when the lists of colours and pictures are full.
        ReadColors();
        ReadParts();
        ReadPoses();
        ReadBursts();
        var animations = ReadAnimations();
        return new RigData(_rigName)
        {
            HasArt = art is not null,
            Parts = _parts,
            RestPose = _rest,
            Pivot = _layers.Find("pivot")?.Point ?? default,
            Scale = scale,
            Animations = animations,
            Hitboxes = _hitboxes,
            PlainSkin = ReadSkin([]),
            Skins = Section("skins").ToDictionary(skin => skin.Key, skin => ReadSkin(skin.Value)),
            Waves = [.. _layers.SelectMany(ReadWaves)],
        };
    }

    private void ReadLayer(string name, HashSet<string> heirs)
    {
        var file = RigData.FileOf(name);
        var layer = new Field(_content.Load<JsonElement>(file), file, 0).Only(RigFields);
        // The name is added before the parent is checked, so a rig that extends itself is caught
        // too.
        heirs.Add(name);
        if (layer["extends"] is { } parent)
        {
            if (heirs.Contains(parent.Text))
                throw parent.Error("leads back to this rig");
            if (!_content.Exists(RigData.FileOf(parent.Text)))
                throw parent.Error($"there is no rig \"{parent.Text}\"");
            ReadLayer(parent.Text, heirs);
        }
        // Adding after the recursion puts parents first: if C extends B and B extends A, they get
        // layers 0 for A, 1 for B and 2 for C.
        _layers.Add(layer with { Layer = _layers.Count });
    }

    /// <summary>Each name of a section with what the layers say of it, oldest first. A null takes the name away.</summary>
    private OrderedDictionary<string, List<Field>> Section(string name)
    {
        var entries = new OrderedDictionary<string, List<Field>>();
        foreach (var entry in _layers.SelectMany(layer => layer[name]?.Members() ?? []))
        {
            // A name that a newer layer sets again after a null starts a fresh list without the
            // older entries. No list is ever left empty, so callers may take sources[^1].
            if (entry.IsNull)
                entries.Remove(entry.Name);
            else if (!entries.TryAdd(entry.Name, [entry]))
                entries[entry.Name].Add(entry);
        }
        return entries;
    }

    private Dictionary<string, Rect> ReadHitboxes(Vector2 scale)
    {
        var boxes = new Dictionary<string, Rect>();
        foreach (var (name, sources) in Section("hitboxes"))
        {
            var edges = sources[^1].Numbers(4, 4);
            var box = new Rect(edges[0], edges[1], edges[2], edges[3]);
            // Checked before scaling, so that the edges are judged in the order they were written,
            // whatever a mirrored rig does to them.
            if (box.IsEmpty)
                throw sources[^1].Error("must be [left, bottom, right, top]");
            boxes[name] = box.Transform(Matrix3x2.CreateScale(scale / WorldCamera.PixelsPerUnit));
        }
        return boxes;
    }
}
