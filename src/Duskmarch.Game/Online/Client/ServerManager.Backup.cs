namespace Duskmarch.Game.Online.Client;

// Carrying the backup text, which CloudSave makes and reads. Both requests always call back.
public sealed partial class ServerManager
{
    public void BackupData(string data, Action<bool> callback) =>
        Request<DataResults>(serverConfig.pathBackupData, [.. Credentials, ("data", data)], overlay: true, reply =>
            callback(reply.IsSuccess)
        );

    /// <summary>Success with an empty text means that the account has never backed up.</summary>
    public void RestoreData(Action<bool, string> callback) =>
        Request<string>(serverConfig.pathRestoreData, Credentials, overlay: true, reply =>
            callback(reply.IsSuccess, reply.Data ?? "")
        );
}
