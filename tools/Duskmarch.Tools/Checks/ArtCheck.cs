/*
 * Checks each art set twice over: its source text is searched for references to missing ids, then
 * it is rendered to find pictures that come out empty. The sets run in parallel, each in its own
 * Try, so one that fails to load leaves the others checked.
 */
using System.Text.RegularExpressions;
using Duskmarch.Desktop.Rasterising;

namespace Duskmarch.Tools.Checks;

/// <summary>Every art set can be painted, refers only to ids that it has, and holds no blank picture.</summary>
internal sealed partial class ArtCheck : ICheck
{
    private const float DraftScale = 0.5f;

    public string Name => "art";

    public void Run(Findings findings)
    {
        var rasteriser = new ArtRasteriser(App.Content);
        Parallel.ForEach(App.Art.SetNames, name => findings.Try(() => Check(App.Art.Set(name), rasteriser, findings)));
    }

    private static void Check(ArtSet set, ArtRasteriser rasteriser, Findings findings)
    {
        var source = App.Content.ReadText(set.Path);
        var ids = Definition().Matches(source).Select(match => match.Groups[1].Value).ToHashSet();
        // Except also drops repeats, so a missing id is reported once for a set however often it
        // is used.
        foreach (var id in Reference().Matches(source).Select(match => match.Groups[1].Value).Except(ids))
            findings.Add($"content/{set.Path}: #{id}: nothing has this id");

        using var rasters = rasteriser.Render(set, DraftScale);
        foreach (var (id, raster) in rasters)
            findings.Require(raster is not null, $"content/{set.Path}: {id}: nothing is drawn inside its box");
    }

    /// <summary>
    /// The leading whitespace keeps out attributes whose names merely end in "id".
    /// </summary>
    [GeneratedRegex("""\sid=["']([^"']+)""")]
    private static partial Regex Definition();

    [GeneratedRegex("""(?:href=["']|url\()#([^"')]+)""")]
    private static partial Regex Reference();
}
