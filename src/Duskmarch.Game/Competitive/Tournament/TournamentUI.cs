using Duskmarch.Game.Competitive.Boards;

namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>The tournament screen: the season's board, the way into a run, and the doors to the rewards and the hall.</summary>
public sealed class TournamentUI : PopupBase
{
    public TournamentUIChild tournamentUiChild = null!;
    public LeaderboardUI leaderboard = null!;
    public UIHallOfFame hallOfFame = null!;
    public TournamentRewardUI TournamentRewardUI = null!;

    public void OnClickTournamentReward() => TournamentRewardUI.Node.Show();

    public void OnClickHallOfFame() => hallOfFame.Node.Show();

    protected override void OnEnable()
    {
        base.OnEnable();
        ServerManager.Instance.LoginExpired += AskForLogin;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ServerManager.Current?.LoginExpired -= AskForLogin;
    }

    private void AskForLogin()
    {
        Node.Hide();
        CanvasMenu.Ins.modeUI.CheckLogin();
    }
}
