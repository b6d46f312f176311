/*
 * Fills one history row from the stored record of a fight, and keeps that record so that a press
 * of the revenge button hands the same fight to the lobby.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>One past fight in the history.</summary>
public sealed class ArenaHistoryInfo : Component
{
    public Image imgHero = null!;
    public Label txtNameEnemy = null!;
    public Label txtDay = null!;
    public Label txtStatus = null!;
    public Button btnRevenge = null!;

    private ArenaHistoryDataInfo data = new();

    public void Init(ArenaHistoryDataInfo data)
    {
        this.data = data;
        imgHero.Picture = data.enemyInfo.Hero().iconHero;
        (txtDay.Text, txtNameEnemy.Text) = (data.dateTime, data.enemyInfo.username);
        var result = App.Text.Get(data.isWin ? "VICTORY" : "DEFEAT").ToUpperInvariant();
        txtStatus.Text = $" {(data.isWin ? Colored.Green(result) : Colored.Red(result))}";
        // Only a loss whose revenge is unspent offers the button: a win hides it, and so does a
        // loss already marked isRevenge.
        btnRevenge.Node.IsActive = data is { isWin: false, isRevenge: false };
    }

    protected override void OnCreate() => btnRevenge.OnPress(OnClickRevenge);

    private void OnClickRevenge() => CanvasArena.Ins!.OnClickRevenge(data);
}
