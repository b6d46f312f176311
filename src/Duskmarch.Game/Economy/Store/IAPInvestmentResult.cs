namespace Duskmarch.Game.Economy.Store;

/// <summary>Shows the gems that the investment has just paid.</summary>
public sealed class IAPInvestmentResult : PopupBase
{
    public Label txtGem = null!;
    public Button btnClose = null!;

    public void SetGem(int gem) => txtGem.Text = $"{gem}";

    protected override void OnCreate() => btnClose.OnPress(Node.Hide);
}
