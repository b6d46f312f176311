/*
 * Draws one mail in the list and opens it on a click. MailUI's list binding calls SetData, which
 * also remembers the mail's id, so a click opens whichever mail the row shows at that moment.
 */
namespace Duskmarch.Game.Online.Mail;

/// <summary>One row of the mailbox.</summary>
public sealed class MailUIInfo : Component
{
    public Image imgGift = null!;
    public Image imgBg = null!;
    public Label txtTitle = null!;
    public Label txtDateTime = null!;
    public Node unread = null!;
    public Button btn = null!;

    private MailUI _mailbox = null!;
    private int _id;

    public void SetData(MailUI mailbox, MailDataInfo mail)
    {
        (_mailbox, _id) = (mailbox, mail.id);
        // The order matters: a mail without a bundle gets the letter, read or not. A gift shows as
        // opened once its mail is read, even if unclaimed.
        imgGift.Picture = mail switch
        {
            { content: "" } => Icons.Mail,
            { isOpen: false } => Icons.Gift,
            _ => App.Art["Online/Mail/giftOpen"],
        };
        imgBg.Picture =
            mail.id == mailbox.indexSelect ? KitArt.CardLit
            : mail.isOpen ? KitArt.Tab
            : KitArt.Card;
        unread.IsActive = !mail.isOpen;
        txtTitle.ShowForeign(mail.title);
        txtDateTime.Text = mail.dateTime;
    }

    protected override void OnCreate() => btn.Clicked += () => _mailbox.OpenMail(_id);
}
