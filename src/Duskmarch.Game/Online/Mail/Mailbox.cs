using System.Globalization;
using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Online.Mail;

/// <summary>
/// The mail on this device. Each change goes straight to the file, so that a screen which is showing an older list
/// can never overwrite what has arrived since.
/// </summary>
public static class Mailbox
{
    public static bool HasUnread => Load().mails.Exists(mail => !mail.isOpen);

    public static List<MailDataInfo> NewestFirst() => [.. Load().mails.OrderByDescending(mail => mail.id)];

    public static void Deliver(IEnumerable<ServerMessage> messages) =>
        Change(mails =>
        {
            foreach (var message in messages)
            {
                mails.Add(
                    new MailDataInfo
                    {
                        id = mails.Count == 0 ? 0 : mails.Max(mail => mail.id) + 1,
                        rank = message.rank,
                        title = message.title,
                        des = message.description,
                        content = message.content,
                        dateTime = App.Clock.LocalNow.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture),
                    }
                );
            }
        });

    public static void Open(int id) => Change(mails => mails.Find(mail => mail.id == id)?.isOpen = true);

    public static void Delete(int id) => Change(mails => mails.RemoveAll(mail => mail.id == id));

    public static void Clear() => Change(mails => mails.Clear());

    /// <summary>
    /// Marks a mail as claimed, wears its place as the avatar frame and grants its bundle, all as one deed, so that a
    /// mail is never paid twice nor marked without its pay.
    /// </summary>
    /// <returns>False when it is gone or was claimed before.</returns>
    /// <exception cref="SaveFileException">Nothing was granted and the mail is still unclaimed.</exception>
    public static bool Claim(int id, GiftCodeInfor? bundle = null) => MyUtils.Deed("mail", () =>
        {
            var box = Load();
            if (box.mails.Find(mail => mail.id == id) is not { isClaim: false } claimed)
                return false;

            claimed.isClaim = true;
            MyUtils.SaveData(Config.DATA_MAIL, box);
            if (claimed.rank > 0)
                ServerManager.Instance.rank = claimed.rank;
            if (bundle is not null)
                GiftControl.Ins.SaveGift(bundle);
            return true;
        });

    private static MailDataInfos Load() => MyUtils.LoadOrSetAside(Config.DATA_MAIL, ForeignJson.TryRead<MailDataInfos>);

    private static void Change(Action<List<MailDataInfo>> change)
    {
        var box = Load();
        change(box.mails);
        MyUtils.SaveData(Config.DATA_MAIL, box);
    }
}
