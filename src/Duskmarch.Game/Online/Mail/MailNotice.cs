namespace Duskmarch.Game.Online.Mail;

/// <summary>Sits on the map page's mail button, and shows its badge while any mail is unread.</summary>
public sealed class MailNotice(Node badge) : Component
{
    public void CheckNotice() => badge.IsActive = Mailbox.HasUnread;

    protected override void OnEnable()
    {
        CheckNotice();
        ServerManager.Instance.MailArrived += CheckNotice;
    }

    protected override void OnDisable() => ServerManager.Instance.MailArrived -= CheckNotice;
}
