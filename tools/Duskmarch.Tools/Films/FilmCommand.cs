/*
 * Plays the chosen scenarios and saves each as one PNG. Run gathers the scenarios of all groups
 * that Discovery finds, puts the group's name before each, filters them by the wanted name and
 * gives each its own reel.
 */
using Duskmarch.Desktop.Rendering;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Films;

internal sealed class FilmCommand : ICommand
{
    private const float DefaultScale = 0.5f;

    public string Name => "film";

    public string Usage => "SCENARIO DIR [--scale N] [--grid]";

    public string Summary =>
        "Plays seeded fights and saves each as a strip of frames. SCENARIO is GROUP/NAME, GROUP or all.";

    public int Run(Arguments arguments)
    {
        var (wanted, folder) = (arguments.Required(0), arguments.Required(1));
        var all = Discovery
            .All<IScenarios>()
            .SelectMany(group => group.All.Select(scenario => scenario with { Name = $"{group.Name}/{scenario.Name}" }))
            .ToList();
        // The slash added to both sides makes only whole parts of a name match: "bosses/boss1"
        // takes "bosses/boss1/life", but "hero1" would not take "hero10/jump".
        var chosen = all.FindAll(scenario => wanted == "all" || $"{scenario.Name}/".StartsWith($"{wanted}/"));
        if (chosen.Count == 0)
        {
            var names = string.Join(", ", all.Select(scenario => scenario.Name));
            throw new UsageException($"There is no \"{wanted}\". Choose from: {names}.");
        }

        // One snapshot serves all the reels, so it is made outside the loop and outlives them.
        using var snapshot = new Snapshot(ContentStore.Shipped, arguments.Number("--scale", DefaultScale));
        foreach (var scenario in chosen)
        {
            var path = Path.Combine(folder, $"{scenario.Name}.png");
            using var reel = new Reel(snapshot) { ShowsGrid = arguments.Flag("--grid") };
            scenario.Play(reel);
            reel.Save(path);
            Console.WriteLine(path);
        }
        return 0;
    }
}
