/*
 * Registers the tournament's screens with the menu and links them, since TournamentUI and its
 * child open the other screens through the fields set here. Entering the tournament mode shows the
 * main screen, while a SeasonHerald under the prompts presents waiting results.
 */
using Duskmarch.Game.Competitive.Boards;

namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>Adds the tournament's screens to the menu.</summary>
internal static class TournamentScreens
{
    public static void AddTo(CanvasMenu hub)
    {
        var ui = hub.tournamentUi = hub.screens.Add("Tournament", TournamentLayout.Build);
        ui.tournamentUiChild.TournamentJoin = hub.screens.Add("TournamentJoin", TournamentJoinLayout.Build);
        ui.TournamentRewardUI = hub.screens.Add("TournamentRewards", TournamentRewardLayout.Table);
        ui.hallOfFame = hub.screens.Add("HallOfFame", HallOfFameLayout.Build);
        hub.modeUI.TournamentEntered += ui.Node.Show;
        hub.prompts.Node.Add(new SeasonHerald(TournamentRewardLayout.ResultTemplate));
    }
}
