namespace Duskmarch.Game.Online.Client;

/// <summary>
/// The game server's client, alive for the whole run. Each request is one method that returns at once and calls back on
/// the main thread. Requests overlap freely, and none is ever retried.
/// </summary>
public sealed partial class ServerManager : Singleton<ServerManager>
{
    private const int ChangingPassword = 25;
    private const int RecoveringPassword = 26;

    public readonly ServerConfig serverConfig = ServerConfig.From(App.Config);

    private readonly ServerLink _link;
    private readonly ArenaResultPoster _results;
    private int _requestsUnderWay;

    public ServerManager()
    {
        _link = new ServerLink(serverConfig, App.Services.Find<HostedServer>(), App.Web);
        _results = new ArenaResultPoster(this);
    }

    /// <summary>Raised when the server has refused the login, and the player has been signed out.</summary>
    public event Action? LoginExpired;

    public static ServerManager Instance => Ins;

    public bool IsBusy => _requestsUnderWay > 0;

    protected override bool IsLasting => true;

    private (string, object)[] Credentials => [("user_id", User_Id), ("login_key", Login_Key)];

    /// <summary>Words a status. Hearing that the login has expired signs the player out.</summary>
    /// <param name="index">Says which request was answered, since 404 means something else to each.</param>
    public string GetErrorCode(int er, int index = 0)
    {
        NoteStatus(er);
        return er switch
        {
            ServerStatus.EmailTaken => "Email has been used",
            ServerStatus.SocialIdTaken => "Facebook has been used",
            ServerStatus.NameTaken => "Username has been used",
            ServerStatus.Success => "Success",
            ServerStatus.UnknownAccount => "Email or username is not correct",
            ServerStatus.WrongPassword => "Incorrect password",
            ServerStatus.EmailNotActive => "Email not active",
            ServerStatus.RestoreError => "Restore data error",
            ServerStatus.SessionExpired => "Your login session has expired",
            ServerStatus.NotFound when index == RecoveringPassword => "Email does not exist",
            ServerStatus.NotFound when index == ChangingPassword => "You are not logged in",
            ServerStatus.NotFound => "",
            ServerStatus.Refused => "Error",
            ServerStatus.Maintenance => "Server is under maintenance",
            ServerStatus.SystemError => "System error",
            _ => "Disconnect Server",
        };
    }

    protected override void OnStart()
    {
        GetLeaderboardTime(CompleteTime);
        GetTime(CompleteTimeServer);
        GetLeaderBoardArena();
        CountTimeTournament(CompleteGetTimeArena);
        GetLeaderBoard(CallbackLeaderboard, isLoading: false);
        CheckRewardLeaderboard();
        GetHallOfFame(CallbackGetHallOfFame);
        Repeat(1, 1, _results.WatchNetwork);
    }

    // The overlay belongs to the menu; in a battle there is none.
    private static void ShowOverlay(bool isShown) => UIServer.Current?.loading.IsActive = isShown;

    private void NoteStatus(int status)
    {
        if (status != ServerStatus.SessionExpired)
            return;

        IsLogin = false;
        LoginExpired?.Invoke();
    }

    /// <summary>Posts a form and hands over whatever comes of it.</summary>
    /// <param name="overlay">Whether the overlay shows until the reply; null leaves it alone.</param>
    private void Exchange<T>(string path, (string, object)[] fields, bool? overlay, Action<Reply<T>> handle)
        where T : class
    {
        Run(IExchange());

        IEnumerator<Wait> IExchange()
        {
            if (overlay is { } isShown)
                ShowOverlay(isShown);
            var transfer = _link.Post<T>(path, fields);
            _requestsUnderWay++;
            yield return Wait.For(transfer);
            _requestsUnderWay--;

            // Before the handler, which may fail, or may show the overlay again for a request of its own.
            if (overlay is not null)
                ShowOverlay(false);
            if (transfer.Result.IsUnreadable)
                MyDebug.LogWarning($"The reply to {path} cannot be read.");
            if (transfer.Result.Envelope is not null)
                _results.Heard();
            if (overlay is true && transfer.Result.IsEmpty)
                CanvasMenu.Current?.LogMessage(GetErrorCode(ServerStatus.NoReply));
            handle(transfer.Result);
        }
    }

    /// <summary>An exchange whose reply may sign the player out.</summary>
    private void Request<T>(string path, (string, object)[] fields, bool? overlay, Action<Reply<T>> handle)
        where T : class => Exchange<T>(path, fields, overlay, reply =>
        {
            NoteStatus(reply.Status);
            handle(reply);
        });

    /// <summary>Posts a battle's result. A battle has no message line, so the news of a lost one waits for the menu.</summary>
    private void PostResult(string path, (string, object)[] fields, Action<DataResults> onRecorded) =>
        Request<DataResults>(path, [.. Credentials, .. fields], overlay: null, reply =>
        {
            if (reply.Data is { } data)
                onRecorded(data);
            else if (reply.IsEmpty && IsLogin)
                Run(ITellOfLostResult());
        });

    private static IEnumerator<Wait> ITellOfLostResult()
    {
        while (CanvasMenu.Current is null)
            yield return Wait.NextFrame;
        CanvasMenu.Ins.LogNotice("ResultNotPosted");
    }

    /// <summary>A request that the player never hears of unless it succeeds.</summary>
    private void RequestQuietly<T>(string path, (string, object)[] fields, Action<T?> onSuccess)
        where T : class => Request<T>(path, fields, overlay: null, reply =>
        {
            try
            {
                if (reply.IsSuccess)
                    onSuccess(reply.Data);
            }
            catch (Exception error) when (error is FormatException or IOException)
            {
                MyDebug.LogWarning($"The reply to {path} was dropped: {error.Message}");
            }
        });
}
