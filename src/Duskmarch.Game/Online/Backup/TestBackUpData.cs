namespace Duskmarch.Game.Online.Backup;

/// <summary>For developers: a backup that goes into the data folder instead of to the server. No screen offers it.</summary>
public static class TestBackUpData
{
    private const string FileName = "MyDataBackUp.json";

    public static void Save() => MyUtils.SaveData(FileName, new MyDataBackup { data = CloudSave.Pack() });

    /// <summary>Does not use up the installation's one restore.</summary>
    /// <returns>False, with nothing written, when there is no sound backup.</returns>
    public static bool Restore() =>
        App.Data.Exists(FileName)
        && ForeignJson.TryRead<MyDataBackup>(App.Data.ReadText(FileName)) is { } stored
        && CloudSave.TryWrite(stored.data);
}

public sealed class MyDataBackup
{
    public string data = "";
}
