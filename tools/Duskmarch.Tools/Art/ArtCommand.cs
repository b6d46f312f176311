/*
 * Renders the pictures of the chosen art sets one by one and saves them as a single captioned
 * sheet. Run picks the sets by name, draws each picture through a snapshot, and hands the bitmap
 * to a contact sheet that starts a headed row for each set.
 */
using Duskmarch.Desktop.Rendering;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Art;

internal sealed class ArtCommand : ICommand
{
    private static readonly Color Backing = Color.Hex(0x5D6178);

    public string Name => "art";
    public string Usage => "SET OUT.png [--scale N]";
    public string Summary => "Draws every picture of an art set (Items/Sword) or a folder of sets (Items) in its box.";

    public int Run(Arguments arguments)
    {
        var (wanted, output) = (arguments.Required(0), arguments.Required(1));
        var art = ContentStore.Shipped.Art;
        // The added slash keeps the match to whole folder names: "Items" takes Items/Sword but
        // would not take ItemsOld/Sword.
        var sets = art.SetNames.Where(name => name == wanted || name.StartsWith(wanted + "/")).ToList();
        if (sets.Count == 0)
            throw new UsageException($"There is no art set \"{wanted}\".");

        using var snapshot = new Snapshot(ContentStore.Shipped, arguments.Number("--scale", 1));
        using var sheet = new ContactSheet();
        foreach (var set in sets)
        {
            sheet.NewRow(set);
            foreach (var id in art.Set(set).Ids)
            {
                var picture = art[$"{set}/{id}"];
                var list = new DrawList { Background = Backing };
                list.Add(picture, Matrix3x2.Identity, Color.White, DrawState.WholeCanvas with { Clip = picture.Box });
                // The sheet takes over the bitmap and disposes it, so it must not be disposed
                // here.
                sheet.Add(snapshot.Take(list, picture.Box), id);
            }
        }
        sheet.Save(output);
        return 0;
    }
}
