using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Online.Mail;

/// <summary>The player's place in a finished tournament season, and what it earned.</summary>
public sealed record SeasonResult(int Id, int Rank, GiftCodeInfor Reward);

/// <summary>Season results that the player has not collected yet. They wait, across runs too, until their popup is closed.</summary>
public static class SeasonResults
{
    private const string Key = "DataSeasonResults";

    /// <summary>The oldest one, or null.</summary>
    public static SeasonResult? Next => Load().FirstOrDefault();

    /// <summary>Adds the results that messages hold, passing over any whose bundle cannot be read.</summary>
    public static void Keep(IEnumerable<ServerMessage> messages)
    {
        var waiting = Load();
        foreach (var message in messages)
        {
            if (GiftCodeInfor.Parse(message.content) is { } reward && !waiting.Exists(kept => kept.Id == message.id))
                waiting.Add(new SeasonResult(message.id, message.rank, reward));
        }
        Store(waiting);
    }

    /// <summary>
    /// Grants a result and forgets it, both in one deed. Collecting it a second time does nothing, in this run or the
    /// next.
    /// </summary>
    /// <exception cref="SaveFileException">Neither was saved, and the result still waits.</exception>
    public static void Collect(SeasonResult result, Action<GiftCodeInfor> grant) => MyUtils.Deed("season reward", () =>
        {
            var waiting = Load();
            if (waiting.RemoveAll(kept => kept.Id == result.Id) == 0)
                return;
            Store(waiting);
            grant(result.Reward);
        });

    private static List<SeasonResult> Load() =>
        ForeignJson.TryRead<List<SeasonResult>>(App.Settings.GetString(Key)) ?? [];

    private static void Store(List<SeasonResult> waiting) => App.Settings.SetString(Key, JsonRecords.Write(waiting));
}
