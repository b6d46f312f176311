namespace Duskmarch.Game.Online.Client;

/// <summary>A past tournament season with its winner.</summary>
public sealed class SeasonInfo
{
    /// <summary>Holds the season's number as its first run of digits.</summary>
    public string name = "";
    public string start_time = "";
    public string end_time = "";
    public string user_id = "";
    public string username = "";

    /// <summary>The winner's likes.</summary>
    public int rate;

    /// <summary>Counted from 0.</summary>
    public int hero;
    public int skin;
    public int score;
}
