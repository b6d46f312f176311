namespace Duskmarch.Game.Economy.Store.Offers;

/// <summary>Shows a bundle that has just been paid for. The goods are the player's already, however it is closed.</summary>
public sealed class OfferResult : PopupBase
{
    public Image imgGoods = null!;
    public Template itemPrefab = null!;
    public Node contentResult = null!;
    public Button btnClaim = null!;

    /// <summary>Whether the claim sound comes as the popup opens, in place of when its button is pressed.</summary>
    private bool _soundsOnOpening;

    public void Show(Bundle bundle, Picture picture, bool soundsOnOpening = false)
    {
        (imgGoods.Picture, _soundsOnOpening) = (picture, soundsOnOpening);
        bundle.Draw(itemPrefab, contentResult);
        Node.Show();
    }

    protected override void OnCreate() => btnClaim.OnPress(OnClaim);

    protected override void OnScaledIn()
    {
        if (_soundsOnOpening)
            SoundManager.Ins.PlayClip(TypeClip.popupclame);
    }

    private void OnClaim()
    {
        if (!_soundsOnOpening)
            SoundManager.Ins.PlayClip(TypeClip.popupclame);
        Node.Hide();
    }
}
