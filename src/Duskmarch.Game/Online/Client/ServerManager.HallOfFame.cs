namespace Duskmarch.Game.Online.Client;

// The winners of past seasons. Both requests call back only when they succeed.
public sealed partial class ServerManager
{
    /// <summary>The list as it was at the game's start.</summary>
    public List<SeasonInfo>? seasoninfos;

    public void GetHallOfFame(Action<int, List<SeasonInfo>?> callback) =>
        RequestQuietly<List<SeasonInfo>>(serverConfig.pathHallOfFame, [], list => callback(ServerStatus.Success, list));

    /// <summary>Likes a winner, whose id takes the place of the player's own in the form.</summary>
    public void SetHallOfFame(string user_id, int rate, Action<int, List<SeasonInfo>?>? callback = null) =>
        RequestQuietly<List<SeasonInfo>>(
            serverConfig.pathPostHallOfFame,
            [("user_id", user_id), ("login_key", Login_Key), ("rate", rate)],
            list => callback?.Invoke(ServerStatus.Success, list)
        );

    private void CallbackGetHallOfFame(int status, List<SeasonInfo>? list) => seasoninfos = list;
}
