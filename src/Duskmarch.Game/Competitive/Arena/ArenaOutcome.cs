namespace Duskmarch.Game.Competitive.Arena;

/// <summary>
/// The arena's half of a result panel: the change of rating, and where it leaves the player. The fight was recorded
/// when it was decided; only a result that could not be saved then is tried again here.
/// </summary>
public sealed class ArenaOutcome : Component
{
    public Label txtOpponent = null!;
    public Label txtElo = null!;
    public RatingGauge gauge = null!;

    public void RecordWin(PlayerControl hero, UIRankUp rankUp)
    {
        var lobby = CanvasArena.Ensure();
        var decision = ArenaResult.Decide(hero, isWin: true);
        Show(lobby, decision, "/");
        if (decision is { IsWin: true } && lobby.CheckRankUpLocal())
            rankUp.Init(lobby.rankCurr.iconRank, lobby.rankCurr.nameRank);
    }

    public void RecordLoss(PlayerControl hero) =>
        Show(CanvasArena.Ensure(), ArenaResult.Decide(hero, isWin: false), " / ");

    private void Show(CanvasArena lobby, ArenaDecision? decision, string separator)
    {
        // A result that is not saved is not shown as if it were.
        txtElo.Text = decision is { Change: var change }
            ? $"{App.Text.Get("Elo")}: {(change > 0 ? "+" : "")}{change}"
            : "";
        txtOpponent.Text = lobby.enemyInfo?.username ?? App.Text.Get(MapControl.Ins.Hero.nameHero);
        gauge.Node.IsActive = lobby.ArenaLeaderboard.userInfo is not null;
        gauge.Show(lobby, separator);
    }
}
