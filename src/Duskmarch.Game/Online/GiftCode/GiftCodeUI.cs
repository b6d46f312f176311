namespace Duskmarch.Game.Online.GiftCode;

/// <summary>The gift-code dialog for a time without codes: it accepts none, and leads to the page that announces them.</summary>
public sealed class GiftCodeUI : PopupBase
{
    /// <summary>An empty address opens nothing.</summary>
    public string urlGift = "";
    public TextField inputField = null!;
    public Label txtGift = null!;
    public Button btnOk = null!;
    public Button btnGetGiftCode = null!;
    public Button btnClose = null!;

    protected override void OnCreate()
    {
        btnOk.Clicked += OnClickOk;
        btnGetGiftCode.Clicked += OnClickGet;
        btnClose.Clicked += Node.Hide;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        txtGift.Node.Hide();
    }

    private void OnClickOk()
    {
        var isOnline = MyUtils.IsInternetAvailable();
        txtGift.Term = isOnline ? "Gift code not available" : "No Internet Connection";
        txtGift.Node.IsActive = !isOnline || inputField.Text.Length > 0;
    }

    private void OnClickGet()
    {
        if (urlGift.Length > 0)
            App.Device.OpenAddress(new Uri(urlGift));
    }
}
