using Duskmarch.Game.Economy.Ads;

namespace Duskmarch.Game.Online.GiftCode;

/// <summary>The dialog that redeems a gift code, once on each device.</summary>
public sealed class GiftCodeManager : BannerPopup
{
    private const string RedeemedKey = "GetGiftCode";

    public TextField input = null!;
    public Label txtGift = null!;
    public Button btnConfirm = null!;
    public Button btnCancel = null!;

    public event Action<GiftCodeInfor>? OnGiftCodeDone;

    protected override void OnCreate()
    {
        input.Changed += OnInputChanged;
        input.Submitted += btnConfirm.Click;
        btnConfirm.Clicked += OnButtonConfirmClick;
        btnCancel.Clicked += ButtonCancel;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        txtGift.Node.Hide();
        input.Text = "";
        OnInputChanged(input.Text);
        input.Focus();
    }

    private void OnInputChanged(string text) => btnConfirm.HideButton(text.Length > 0);

    private void OnButtonConfirmClick()
    {
        var code = input.Text.Trim();
        var isFresh = code.Length > 0 && App.Settings.GetInt(RedeemedKey + code) == 0;
        if (!isFresh || GiftCodeInfors.Load().GiftCodes.Find(bundle => bundle.Key == code) is not { } gift)
        {
            ShowNotify("Invalid gift code!");
            return;
        }

        // Marked and paid in one frame, so that quitting cannot come between the two.
        App.Settings.SetInt(RedeemedKey + code, 1);
        Node.Hide();
        ShowNotify("Done");
        OnGiftCodeDone?.Invoke(gift);
    }

    private void ButtonCancel()
    {
        SoundManager.Ins.PlayClip(TypeClip.click);
        Node.Hide();
    }

    private void ShowNotify(string term)
    {
        txtGift.Term = term;
        txtGift.Node.Show();
    }
}
