/*
 * Leads the game along a chain of buttons towards a battle. Run looks afresh at each step for the
 * button furthest along, so it can start from any screen on the way. ClickFirst makes the click,
 * with the exits as a fallback away from the map and Escape as the last resort, and the name it
 * returns tells Run whether the end was reached.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Soak;

/// <summary>A way that chance alone would seldom go to its end, as the names of the buttons along it.</summary>
internal sealed class Errand(params string[] buttons)
{
    private const int MostSteps = 10;
    private const int LongestWait = 20;

    private static readonly string[] Exits = ["Close", "Cancel", "No", "Claim", "Give up", "Home", "Quit", "Back"];

    public static IReadOnlyList<Errand> All { get; } =
    [
        new(),
        new("Play", "Game Modes", "Arena", "Find match"),
        new("Play", "Game Modes", "Arena", "History", "Revenge", "Find match"),
        new("Play", "Game Modes", "Tournament", "Join", "Continue"),
        new("Survival", "Play"),
        new([.. Enumerable.Range(1, 10).Select(stage => $"{stage}-10"), "Play"]),
    ];

    /// <summary>Clicks the furthest button of the way that is in reach, or else backs out, until a battle begins.</summary>
    public void Run(HeadlessGame game, Trail trail)
    {
        var ahead = buttons;
        for (var step = 0; step < MostSteps && !Sight.IsFighting; step++)
        {
            // An errand without buttons only backs out, and is done once it is on the map.
            if (ahead.Length == 0 && Sight.IsOnMap)
                return;
            // Reversed so that the last button is tried first: for Survival and Play, a Play
            // within reach wins over Survival.
            var clicked = ClickFirst(ahead.Reverse().Concat(Sight.IsOnMap ? [] : Exits), game, trail);
            game.Run(1);
            // Only a click on the last button goes on to wait for the battle; any other outcome
            // uses up one of the ten steps. Without buttons the last is null, so clicking an exit
            // never counts as arriving.
            if (clicked is null || clicked != ahead.LastOrDefault())
                continue;
            for (var second = 0; second < LongestWait && !Sight.IsFighting; second++)
                game.Run(1);
            return;
        }
    }

    private static string? ClickFirst(IEnumerable<string> names, HeadlessGame game, Trail trail)
    {
        // The lookup gives nothing for a name that is not on screen, and several controls for a
        // shared one, while the order of the names still decides which comes first.
        var controls = Sight.UsableControls().ToLookup(control => control.Node.Name);
        if (names.SelectMany(name => controls[name]).FirstOrDefault(Sight.IsInReach)?.Node is not { } button)
        {
            trail.Note("tap Escape");
            game.Tap(Key.Escape);
            return null;
        }
        trail.Note($"click {button.Path}");
        game.ClickAt(button.Position);
        return button.Name;
    }
}
