namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The arena's half of a result panel: the change of rating, and where it leaves the player.</summary>
public sealed class ArenaOutcome : Component
{
    public Label txtOpponent = null!;
    public Label txtElo = null!;
    public RatingGauge gauge = null!;

    public void RecordWin(PlayerControl hero, UIRankUp rankUp)
    {
        var lobby = CanvasArena.Ensure();
        Show(lobby, $"+{ArenaResult.RecordWin(lobby, hero)}", "/");
        if (lobby.CheckRankUpLocal())
            rankUp.Init(lobby.rankCurr.iconRank, lobby.rankCurr.nameRank);
    }

    public void RecordLoss(PlayerControl hero)
    {
        var lobby = CanvasArena.Ensure();
        Show(lobby, $"{ArenaResult.RecordLoss(lobby, hero)}", " / ");
    }

    private void Show(CanvasArena lobby, string change, string separator)
    {
        txtElo.Text = $"{App.Text.Get("Elo")}: {change}";
        txtOpponent.Text = lobby.enemyInfo?.username ?? App.Text.Get(MapControl.Ins.Hero.nameHero);
        gauge.Node.IsActive = lobby.ArenaLeaderboard.userInfo is not null;
        gauge.Show(lobby, separator);
    }
}
