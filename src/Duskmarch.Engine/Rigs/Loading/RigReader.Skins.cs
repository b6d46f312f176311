/*
 * Gives colours and pictures fixed places in two growing lists, and builds every skin as arrays in
 * that same order. ReadTint and ReadPicture add what they have not met before and return its
 * place. ReadSkin copies the lists as they stand, so it must run once everything that can add to
 * them has been read; a place added later would be missing from the skin.
 */
namespace Duskmarch.Engine.Rigs.Loading;

internal sealed partial class RigReader
{
    private const string TrimColor = "trim";

    // Parts and bursts hold places in these two lists; each skin fills the places its own way.
    private readonly OrderedDictionary<string, Color> _colors = new() { [""] = Color.White, [TrimColor] = Color.White };
    private readonly List<string> _pictureNames = [];

    private static Color ReadColor(Field field) =>
        Color.TryParse(field.Text, out var color) ? color : throw field.Error("must be a colour such as \"#f2b84b\"");

    /// <summary>
    /// Setting a name that is already there keeps its place, so a rig can recolour "trim" without
    /// moving any other colour.
    /// </summary>
    private void ReadColors()
    {
        foreach (var (name, sources) in Section("colors"))
            _colors[name] = ReadColor(sources[^1]);
    }

    /// <summary>
    /// No field, or a null, gives the first place. A literal such as "#f2b84b" is stored under its
    /// own text, so using it twice yields one place.
    /// </summary>
    private int ReadTint(Field? field)
    {
        if (field is not { IsNull: false } tint)
            return 0;
        if (!_colors.ContainsKey(tint.Text))
            _colors[tint.Text] = tint.Text.StartsWith('#')
                ? ReadColor(tint)
                : throw tint.Error($"there is no colour \"{tint.Text}\"");
        return _colors.IndexOf(tint.Text);
    }

    /// <summary>
    /// With the art set "hero", "arm" becomes "hero/arm" while "fx/spark" stays. A full name passes
    /// through unchanged, so applying this twice does no harm.
    /// </summary>
    private string FullName(string picture) =>
        picture.Contains('/') ? picture : $"{_layers.Find("art")?.Text}/{picture}";

    private string ExistingPicture(Field field) =>
        !_content.Art.Has(FullName(field.Text))
            ? throw field.Error($"there is no picture \"{FullName(field.Text)}\"")
            : FullName(field.Text);

    // A rig without art of its own is there to be extended, and its heirs bring the pictures.
    private int ReadPicture(Field field) =>
        field.IsNull || (_layers.Find("art") is null && !field.Text.Contains('/'))
            ? RigSkin.NoPicture
            : PictureOrNone(ExistingPicture(field));

    private int PictureOrNone(string picture)
    {
        var name = FullName(picture);
        if (!_content.Art.Has(name))
            return RigSkin.NoPicture;
        if (!_pictureNames.Contains(name))
            _pictureNames.Add(name);
        return _pictureNames.IndexOf(name);
    }

    private RigSkin ReadSkin(List<Field> sources)
    {
        var palette = _colors.Values.ToArray();
        var pictures = _pictureNames.ToArray();
        // Sources run from the oldest layer to the newest, so the last change to a place wins.
        // Colours are tried before pictures.
        foreach (var change in sources.SelectMany(source => source.Members()))
        {
            if (_colors.IndexOf(change.Name) is >= 0 and var color)
                palette[color] = ReadColor(change);
            else if (_pictureNames.IndexOf(FullName(change.Name)) is >= 0 and var picture)
                pictures[picture] = ExistingPicture(change);
            else
                throw change.Error("is neither a colour nor a picture of this rig");
        }
        // Overlays are looked up by the replaced name, so a picture swapped for "gold/arm" brings
        // "gold/armTrim", not the old one's trim.
        return new RigSkin([.. pictures.Select(WithOverlays)], palette, palette[_colors.IndexOf(TrimColor)]);
    }

    private LayeredPicture WithOverlays(string name) =>
        new(_content.Art[name], Optional(name + "Trim"), Optional(name + "Core"));

    private Picture? Optional(string name) => _content.Art.Has(name) ? _content.Art[name] : null;
}
