/*
 * Runs the chosen tours one after another and saves their photographs below the given folder. Run
 * shares one Snapshot among the tours, but gives each a Photographer of its own that writes to a
 * folder named after the tour. A tour that throws is reported and counted without stopping the
 * rest, and the count decides the exit code.
 */
using Duskmarch.Desktop.Rendering;
using Duskmarch.Engine.Text;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Shots;

internal sealed class ShotsCommand : ICommand
{
    public string Name => "shots";
    public string Usage => "DIR [--only NAME] [--language en|es|ru] [--scale N]";
    public string Summary =>
        "Clicks through the game and saves each screen as DIR/TOUR/NAME.png, and all as DIR/TOUR.png.";

    public int Run(Arguments arguments)
    {
        var folder = arguments.Required(0);
        var language = LanguageOf(arguments.Text("--language"));
        var tours = Discovery.Named<ITour>(arguments.Text("--only"), tour => tour.Name);
        using var snapshot = new Snapshot(ContentStore.Shipped, arguments.Number("--scale", 1));
        var failures = 0;
        foreach (var tour in tours)
        {
            try
            {
                // Disposed before the catch below runs, so a failed tour is cleaned up before the
                // next begins, and an error in the disposal counts as a failure too.
                using var photographer = new Photographer(snapshot, language, Path.Combine(folder, tour.Name));
                tour.Run(photographer);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"The tour \"{tour.Name}\" failed: {error}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private static Language LanguageOf(string? code) =>
        code switch
        {
            null or "en" => Language.English,
            "es" => Language.Spanish,
            "ru" => Language.Russian,
            _ => throw new UsageException($"There is no language \"{code}\"."),
        };
}
