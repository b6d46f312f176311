namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>Offers a run from the first wave or, for more tickets, one that goes on from the season's best.</summary>
public sealed class TournamentJoin : BannerPopup
{
    public const int FreshRunCost = 1;
    public const int ContinuedRunCost = 3;

    public Button btnJoin1 = null!;
    public Button btnJoin2 = null!;
    public Label txtHighSore = null!;
    public Label txtBestWave = null!;

    // The first button shows one of these.
    public Node goVideo = null!;
    public Node goTicket = null!;

    /// <param name="count">The runs left today.</param>
    public void Show(int count)
    {
        txtBestWave.SetTerm("Best wave{0}", $": {DataControl.BestWaveTournament}");
        txtHighSore.SetTerm("Best score{0}", $": {DataControl.HighScoreTournament}");
        goVideo.IsActive = count == TournamentUIChild.RunsPerDay;
        goTicket.IsActive = !goVideo.IsActive;
        Node.Show();
    }

    protected override void OnCreate()
    {
        btnJoin1.OnPress(() => OnClickJoin(FreshRunCost));
        btnJoin2.OnPress(() => OnClickJoin(ContinuedRunCost));
    }

    // Both buttons may be pressed before either's feedback has ended, and only one run may be paid for.
    private static void OnClickJoin(int cost)
    {
        var hub = CanvasMenu.Ins;
        if (!hub.loading.IsActive)
            hub.tournamentUi.tournamentUiChild.OnClickJoin(cost);
    }
}
