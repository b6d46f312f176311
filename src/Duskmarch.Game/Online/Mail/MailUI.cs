/*
 * Keeps the list, the open mail and its reward in step with the saved mailbox. Opening, claiming
 * and deleting first change Mailbox, then LoadData reads everything again, finds the mail whose id
 * is indexSelect and redraws. It listens for arriving mail only while enabled, so new mail shows
 * up at once in an open mailbox.
 */
using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Online.Mail;

/// <summary>The mailbox: a list, newest first, beside the open mail and its gift.</summary>
public sealed class MailUI : PopupBase
{
    public ListView mListView = null!;
    public Button btnClose = null!;
    public Button btnDelete = null!;
    public Button btnClaim = null!;
    public Label txtTitle = null!;
    public Label txtContentMail = null!;
    public ScrollView textScroll = null!;
    public Node gridItem = null!;
    public Node goReward = null!;
    public Node goContent = null!;
    public Node goEmpty = null!;
    public MailNotice notice = null!;

    /// <summary>
    /// The list as of the last LoadData. Rows read it by index, so it is replaced before the list
    /// view gets its new count.
    /// </summary>
    private List<MailDataInfo> listMails = [];
    /// <summary>
    /// The open mail's bundle, or null when its content holds none, in which case there is nothing
    /// to claim.
    /// </summary>
    private GiftCodeInfor? giftCode;

    /// <summary>The id of the open mail.</summary>
    public int? indexSelect { get; private set; }

    /// <summary>
    /// Marks the mail as read and shows it from the top. The id must be set before LoadData, which
    /// looks the open mail up by it.
    /// </summary>
    public void OpenMail(int id)
    {
        indexSelect = id;
        textScroll.Position = 0;
        Mailbox.Open(id);
        LoadData();
    }

    protected override void OnCreate()
    {
        // Starts with no rows, as LoadData sets the count. The lambda reads the field on each
        // call, so it sees the newest list.
        mListView.Bind<MailUIInfo>(0, (row, index) => row.SetData(this, listMails[index]));
        btnClaim.OnPress(ClameMail);
        btnDelete.Clicked += OnClickDelete;
        btnClose.Clicked += OnClose;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ServerManager.Instance.MailArrived += LoadData;
        LoadData();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ServerManager.Instance.MailArrived -= LoadData;
    }

    private void LoadDataFile() => listMails = Mailbox.NewestFirst();

    private void LoadData()
    {
        LoadDataFile();
        var open = listMails.Find(mail => mail.id == indexSelect);
        // Nothing is selected, or the selected mail is gone. OpenMail selects the newest and calls
        // back here, where it is now found, so this nests only once. An empty box skips this and
        // shows goEmpty.
        if (open is null && listMails is [var newest, ..])
        {
            mListView.Scroll.Position = 0;
            OpenMail(newest.id);
            return;
        }

        (goContent.IsActive, goEmpty.IsActive) = (open is not null, open is null);
        mListView.Count = listMails.Count;
        notice.CheckNotice();
        if (open is not null)
            ShowContentMail(open);
    }

    private void ShowContentMail(MailDataInfo mail)
    {
        txtTitle.ShowForeign(mail.title.RemoveDigits());
        // With rank 3, "You took place @" reads "You took place 3".
        txtContentMail.ShowForeign(mail.des.Replace("@", $"{mail.rank}"));

        ShowReward(GiftCodeInfor.Parse(mail.content));
        btnClaim.Label!.Term = mail.isClaim ? "Claimed" : "Claim";
        btnClaim.HideButton(!mail.isClaim);
    }

    private void ShowReward(GiftCodeInfor? bundle)
    {
        giftCode = bundle;
        goReward.IsActive = btnClaim.Node.IsActive = bundle is not null;
        GiftControl.Ins.ShowCells(bundle ?? new GiftCodeInfor(), gridItem);
    }

    // The bundle is granted with the claim; the popup only shows what came.
    private void ClameMail()
    {
        // Claim returns false for a mail that is gone or already claimed, so a second press shows
        // no popup.
        if (giftCode is null || indexSelect is not { } id || !Mailbox.Claim(id, giftCode))
            return;
        CanvasMenu.Ins.resultPopupUI.Init(
            GiftControl
                .Ins.GetGift(giftCode)
                .OfType<ItemGiftCodeData>()
                .Select(line => new ItemClameInfo(line.icon, line.value))
        );
        // Claiming a mail with a place changes the rank that the avatar frame shows.
        CanvasMenu.Ins.selectLevel.LoadAvatarFrame();
        LoadData();
    }

    private void OnClickDelete()
    {
        if (indexSelect is { } id)
            Mailbox.Delete(id);

        // The next mail to arrive may be given the same id.
        indexSelect = null;
        LoadData();
    }

    private void OnClose()
    {
        Node.Hide();
    }
}
