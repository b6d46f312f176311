namespace Duskmarch.Game.Online.Mail;

/// <summary>One message of the server's inbox.</summary>
public sealed class ServerMessage
{
    public int id;

    /// <summary>A tournament place, or 0.</summary>
    public int rank;
    public string title = "";
    public string description = "";

    /// <summary>A reward bundle as JSON, or empty.</summary>
    public string content = "";

    public bool IsSeasonResult => title == Config.TITLE_REWARD;
}

/// <summary>Messages as they are kept in the settings.</summary>
public sealed class ServerMessages
{
    public List<ServerMessage> reward = [];
}
