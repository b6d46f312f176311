/*
 * Fills itself from a hero and a currency, shows its node, and runs the caller's action if Yes is
 * pressed; it takes no payment itself, so the purchase is left to that action.
 */
namespace Duskmarch.Game.Menu.Heroes;

/// <summary>Asks before a hero is bought.</summary>
public sealed class DialogBuyHero : PopupBase
{
    public Button btnYes = null!;
    public Button btnNo = null!;
    public Image imgHero = null!;
    public Image imgCurrency = null!;
    public Label txtQuestion = null!;
    public Label txtPrice = null!;

    private Action? callBack;

    public void SetCallBack(HeroInfo hero, Currency currency, Action action)
    {
        // Replaces the action of the call before, so Yes runs only the latest one.
        callBack = action;
        imgHero.Picture = hero.iconHero;
        imgCurrency.Picture = currency == Currency.Gem ? Icons.Gem : Icons.Coin;
        txtQuestion.SetTerm("Recruit {0}?", App.Text.Get(hero.nameHero));
        txtPrice.Text = $"{Recruiting.Price(hero, currency):n0}";
        Node.Show();
    }

    protected override void OnStart()
    {
        btnYes.OnPress(OnClickYes);
        btnNo.OnPress(Node.Hide);
    }

    private void OnClickYes()
    {
        // Closes before the action runs, so the dialog is already gone if the action throws.
        Node.Hide();
        callBack?.Invoke();
    }
}
