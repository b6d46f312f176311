namespace Duskmarch.Game.Online.Client;

/// <summary>What the result poster needs of the server's client. Its answers come on the main thread, maybe at once.</summary>
internal interface IResultLink
{
    bool IsSignedIn { get; }

    /// <summary>The signed-in player, whose results are posted.</summary>
    string User { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Posts a result's fields. A board that comes with the acknowledgement is the client's to keep.</summary>
    void Post(ArenaResultPost post, Action<ResultReply> answer);

    /// <summary>Asks for the count of fights that the server holds for the player; null when none came.</summary>
    void CountFights(Action<int?> answer);

    /// <summary>Tells the player that the result of the fight just decided has not reached the server.</summary>
    void TellOfLostResult();
}

/// <summary>What came of a result's post.</summary>
/// <param name="Field">The field that a refusal names, or empty.</param>
/// <param name="IsEmpty">Nothing came at all: the connection failed.</param>
internal readonly record struct ResultReply(int Status, string Field = "", bool IsEmpty = false);
