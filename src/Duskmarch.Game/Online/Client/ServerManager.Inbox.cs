using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Game.Online.Client;

// The inbox is emptied into the mailbox once per run. The server repeats a message until it is acknowledged, so what
// has been stored but not yet acknowledged is remembered, and acknowledged before anything more is fetched.
public sealed partial class ServerManager
{
    /// <summary>A <see cref="ServerMessages"/> record as JSON, which stands in for an inbox reply that holds no list.</summary>
    public readonly string dataServerMessage = App.Config["Server:DataServerMessage"] ?? "";

    /// <summary>Raised when new mail or a season result has been stored.</summary>
    public event Action? MailArrived;

    /// <remarks>
    /// While the record of the last deed cannot be read, this waits for it: what is stored and still to be acknowledged
    /// may be in it, and the mail's deed, which no player asked for, must not be refused in the player's name.
    /// </remarks>
    public void CheckRewardLeaderboard() =>
        App.Deeds.WhenRead(() =>
        {
            if (ForeignJson.TryRead<ServerMessages>(DATA_REWARD_WATING) is { } stored)
                SetReward(stored.reward, onSuccess: CompleteSetReWard);
            else
                GetReward();
        });

    private void GetReward() =>
        RequestQuietly<List<ServerMessage>>(serverConfig.pathMyReward, Credentials, CompleteRewardLeaderboard);

    private void SetReward(List<ServerMessage> messages, Action onSuccess) =>
        RequestQuietly<string>(
            serverConfig.pathReceiverReward,
            [.. Credentials, ("reward_id", string.Concat(messages.Select(message => $"{message.id},")))],
            _ => onSuccess()
        );

    private void CompleteSetReWard()
    {
        CompleteSetReWardNonSend();
        GetReward();
    }

    private void CompleteSetReWardNonSend() => DATA_REWARD_WATING = "";

    private void CompleteRewardLeaderboard(List<ServerMessage>? messages)
    {
        messages ??= ForeignJson.TryRead<ServerMessages>(dataServerMessage)?.reward;
        if (messages is null)
            return;

        // Everything is on the disk before the server hears that it may forget. The mail, the season results and the
        // note of what is still to be acknowledged are one deed, or a stop between them would fetch the mail again.
        if (messages.Count > 0)
        {
            MyUtils.Deed("mail arrived", () =>
            {
                CheckMail(messages);
                CheckRewardLeadrboard(messages);
                DATA_REWARD_WATING = JsonRecords.Write(new ServerMessages { reward = messages });
            });
            MailArrived?.Invoke();
        }
        SetReward(messages, onSuccess: CompleteSetReWardNonSend);
    }

    private static void CheckMail(List<ServerMessage> messages) =>
        Mailbox.Deliver(messages.Where(message => !message.IsSeasonResult));

    private static void CheckRewardLeadrboard(List<ServerMessage> messages) =>
        SeasonResults.Keep(messages.Where(message => message.IsSeasonResult));
}
