namespace Duskmarch.Game.Menu.DevPanel;

/// <summary>Starts a battle at once with one of the first two heroes, owned or not. The choice is not saved.</summary>
public sealed class SelectHero : PopupBase
{
    public Button btnBack = null!;
    public Button player1 = null!;
    public Button player2 = null!;

    protected override void OnStart()
    {
        CanvasMenu.Ins.loading.Hide();
        player1.OnPress(() => Play(HeroType.Player1));
        player2.OnPress(() => Play(HeroType.Player2));
        btnBack.OnPress(Node.Hide);
    }

    private static void Play(HeroType hero)
    {
        MapControl.Ins.heroType = hero;
        CanvasMenu.Ins.LoadBattle();
    }
}
