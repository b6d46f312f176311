/*
 * Runs the tournament screen's body: it refreshes the season, countdown, runs and boosters once a
 * second while enabled, and starts runs. The join dialog calls OnClickJoin with a cost,
 * GetTicketPlay turns that into a refusal, a video or a number of tickets, and TakeRun charges it
 * before Join loads the battle. The day's remaining runs live in the settings, so the static
 * methods share them.
 */
namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>The tournament screen's body. It counts the season down, rations the day's runs and charges for each.</summary>
public sealed partial class TournamentUIChild : Component
{
    public const int RunsPerDay = 10;

    // What GetTicketPlay gives in place of a number of tickets.
    private const int PaidByVideo = -1;
    private const int NoRunLeft = -2;

    private const string DayMarker = "DataDayTournament";
    private const float LockedAlpha = 0.7f;

    public Label txtSeason = null!;
    public Label txtTime = null!;
    public Label txtInfo = null!;
    public Button btnJoin = null!;
    public TournamentJoin TournamentJoin = null!;

    /// <summary>The runs left today.</summary>
    public static int CountTimePlay
    {
        // With nothing stored yet, a full day's runs are left.
        get => App.Settings.GetInt(Config.DATA_COUNT_PLAY_TOURNAMENT, RunsPerDay);
        set => App.Settings.SetInt(Config.DATA_COUNT_PLAY_TOURNAMENT, value);
    }

    /// <summary>Refills the day's runs.</summary>
    public static void ResetData() => CountTimePlay = RunsPerDay;

    public void OnClickJoin(int cost)
    {
        switch (GetTicketPlay(cost))
        {
            case NoRunLeft:
                break;
            case PaidByVideo:
                ManagerAds.Ins.ShowRewardedVideo(OnVideoEnded);
                break;
            // This case must stay last, as it matches any number. The charge is made while the
            // guard is tested, and if it is refused no battle is loaded.
            case var tickets when Till.Report(MyUtils.Deed("tournament run", () => TakeRun(tickets)), Currency.Ticket):
                Join(continues: tickets > TournamentJoin.FreshRunCost);
                break;
        }
    }

    protected override void OnCreate()
    {
        btnJoin.OnPress(() => TournamentJoin.Show(CountTimePlay));
        WireBoosters();
    }

    // Everything is read afresh each second, since the shop can be opened over this screen and change the boosters.
    protected override void OnEnable()
    {
        LoadData();
        Repeat(1, 1, LoadData);
    }

    protected override void OnDisable() => CancelTimers();

    /// <summary>
    /// The first matching arm wins. With 10 runs left, cost 1 is paid by video and cost 3 takes 3
    /// tickets; with 9 left, cost 1 takes 1 ticket; with 0 left, both are refused. The video is
    /// thus offered only before the day's first run of either kind.
    /// </summary>
    private static int GetTicketPlay(int cost) =>
        (cost, CountTimePlay) switch
        {
            (_, <= 0) or (TournamentJoin.FreshRunCost, > RunsPerDay) => NoRunLeft,
            (TournamentJoin.FreshRunCost, RunsPerDay) => PaidByVideo,
            _ => cost,
        };

    private static void CheckNextDay()
    {
        if (MyUtils.TryBeginDay(DayMarker))
            ResetData();
    }

    private static void OnVideoEnded(bool isWatched)
    {
        if (!isWatched)
            return;
        // With 0 tickets the wallet is not touched and TakeRun cannot refuse, so its result is not
        // checked.
        MyUtils.Deed("tournament run", () => TakeRun(tickets: 0));
        Join(continues: false);
    }

    // The tickets and the day's run go together, or neither does.
    private static bool TakeRun(int tickets)
    {
        // The wallet is tried first, so a refusal leaves the day's count as it was. The count
        // itself is not checked here; GetTicketPlay has done that.
        if (tickets > 0 && !Wallet.TryChange(Currency.Ticket, -tickets))
            return false;
        CountTimePlay--;
        return true;
    }

    private static void Join(bool continues)
    {
        MapControl.Ins.modeGame = ModeGame.Servival;
        MapControl.Ins.isContinueTournamnet = continues;
        CanvasMenu.Ins.LoadBattle();
    }

    private void LoadData()
    {
        // The day check goes first, so that a new day's refilled runs are the ones drawn below.
        CheckNextDay();
        ShowBoosters();
        ShowRuns(CountTimePlay);
        txtSeason.SetTerm("Season{0}", $" {ServerManager.Instance.session}");
        CountDownTimer(TimeSpan.FromSeconds(ServerManager.cooldownTime));
    }

    private void ShowRuns(int runs)
    {
        btnJoin.HideButton(runs > 0, LockedAlpha);
        txtInfo.SetTerm(
            "Runs left today:{0}",
            runs > 0
                ? $" <color=#00ff00ff>{runs}/{RunsPerDay}</color>"
                : $" <color=#ff0000ff>{runs}</color> <color=#00ff00ff>/{RunsPerDay}</color>"
        );
    }

    /// <summary>
    /// For example, 93784 seconds are shown as 01D 02H 03M 04S. Zero or less shows the end of the
    /// season.
    /// </summary>
    private void CountDownTimer(TimeSpan left)
    {
        if (left <= TimeSpan.Zero)
            txtTime.Term = "This Season has ended";
        else
            txtTime.SetTerm(
                "{0}D {1}H {2}M {3}S",
                $"{left.Days:00}",
                $"{left.Hours:00}",
                $"{left.Minutes:00}",
                $"{left.Seconds:00}"
            );
    }
}
