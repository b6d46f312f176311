namespace Duskmarch.Game.Online.GiftCode;

/// <summary>The dialog that redeems a gift code, once on each device.</summary>
public sealed class GiftCodeManager : BannerPopup
{
    private const string RedeemedKey = "GetGiftCode";

    public TextField _input = null!;
    public Label txtGift = null!;
    public Button _btnConfirm = null!;
    public Button btnCancel = null!;

    /// <summary>A code was redeemed and its bundle granted; the listener shows what came.</summary>
    public event Action<GiftCodeInfor>? OnGiftCodeDone;

    protected override void OnCreate()
    {
        _input.Changed += OnInputChanged;
        _input.Submitted += _btnConfirm.Click;
        _btnConfirm.Clicked += OnButtonConfirmClick;
        btnCancel.Clicked += ButtonCancel;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        txtGift.Node.Hide();
        _input.Text = "";
        OnInputChanged(_input.Text);
        _input.Focus();
    }

    private void OnInputChanged(string text) => _btnConfirm.HideButton(text.Length > 0);

    private void OnButtonConfirmClick()
    {
        var code = _input.Text.Trim();
        var isFresh = code.Length > 0 && App.Settings.GetInt(RedeemedKey + code) == 0;
        if (!isFresh || GiftCodeInfors.Load().GiftCodes.Find(bundle => bundle.Key == code) is not { } gift)
        {
            ShowNotify("Invalid gift code!");
            return;
        }

        // Marked and paid as one deed, so that no stop can come between the two.
        MyUtils.Deed("gift code", () =>
        {
            App.Settings.SetInt(RedeemedKey + code, 1);
            GiftControl.Ins.SaveGift(gift);
        });
        Node.Hide();
        ShowNotify("Done");
        OnGiftCodeDone?.Invoke(gift);
    }

    private void ButtonCancel()
    {
        Node.Hide();
    }

    private void ShowNotify(string term)
    {
        txtGift.Term = term;
        txtGift.Node.Show();
    }
}
