using System.Globalization;

namespace Duskmarch.Game.Online.Client;

// The server's time and seasons, fetched once at the game's start.
public sealed partial class ServerManager
{
    private const string TimeFormat = "yyyyMMddHHmmss";
    private const int UnknownTime = -1;

    /// <summary>The tournament season's number; 0 until the server has told it.</summary>
    public int session;
    public DateTime timeStartLeaderboard;
    public DateTime timeEndLeaderboard;
    public DateTime timeNow;
    public DateTime timeStartArena;
    public DateTime timeEndArena;
    public DateTime timeNowArena;

    private readonly Countdown _seasonLeft = new(UnknownTime);

    /// <summary>Raised when <see cref="session"/> and the tournament's dates have arrived.</summary>
    public event Action? SeasonKnown;

    /// <summary>The seconds left in the tournament season; negative when they are unknown or it had already ended.</summary>
    public static int cooldownTime => Current?._seasonLeft.Seconds ?? UnknownTime;

    /// <summary>Reads the server's fourteen digits as they stand, with no change of time zone.</summary>
    /// <exception cref="FormatException">They are too few, or are no time.</exception>
    public static DateTime ConvertStringTime(string time) =>
        DateTime.ParseExact(
            time.AsSpan(0, Math.Min(time.Length, TimeFormat.Length)),
            TimeFormat,
            CultureInfo.InvariantCulture
        );

    /// <summary>Asks for the server's present time. Like the two season clocks, it calls back only when it succeeds.</summary>
    public void GetTime(Action<DataResults> callback) => AskClock(serverConfig.pathTimeServer, callback);

    public void GetLeaderboardTime(Action<DataResults> callback) =>
        AskClock(serverConfig.pathTimeLeaderboard, callback);

    /// <summary>Asks for the arena's season, whatever its name says.</summary>
    public void CountTimeTournament(Action<DataResults> callback) => AskClock(serverConfig.pathGettimeArena, callback);

    private static DateTime PresentTime(DataResults clock) =>
        clock.timestamp.Length > 0 ? ConvertStringTime(clock.timestamp) : App.Clock.LocalNow;

    private void AskClock(string path, Action<DataResults> handle) =>
        RequestQuietly<DataResults>(path, [], clock => handle(clock ?? throw new FormatException("It holds no time.")));

    private void CompleteTime(DataResults clock)
    {
        session = clock.session;
        if (Season != session)
        {
            Season = session;
            foreach (var best in (string[])[Config.DATA_HIGH_SCORE, Config.HightWave, Config.HIGH_SCORE_TOURNAMNET])
                App.Settings.SetInt(best, 0);
        }

        timeStartLeaderboard = ConvertStringTime(clock.timeStart);
        timeEndLeaderboard = ConvertStringTime(clock.timeEnd);
        timeNow = PresentTime(clock);
        _seasonLeft.Start(this, (int)(timeEndLeaderboard - timeNow).TotalSeconds);
        SeasonKnown?.Invoke();
    }

    private void CompleteTimeServer(DataResults clock) => timeNow = ConvertStringTime(clock.timeNow);

    private void CompleteGetTimeArena(DataResults clock)
    {
        SeasonArena = clock.session_arena;
        timeStartArena = ConvertStringTime(clock.timeStart);
        timeEndArena = ConvertStringTime(clock.timeEnd);
        timeNowArena = PresentTime(clock);
    }
}
