/*
 * Shows the saved best score whenever it is enabled, and starts a survival battle on Play.
 */
namespace Duskmarch.Game.Menu.Modes;

/// <summary>Starts an endless battle, with no account and no entry fee.</summary>
public sealed class UIServival : Component
{
    public Button btnPlay = null!;
    public Button btnClose = null!;
    public Label txtScore = null!;

    protected override void OnEnable() => txtScore.Text = $"{App.Settings.GetInt(Config.DATA_HIGH_SCORE):n0}";

    protected override void OnStart()
    {
        btnPlay.OnPress(OnClickPlay);
        btnClose.OnPress(Node.Hide);
    }

    /// <summary>
    /// The mode is set before LoadBattle, so that the battle does not load under the mode chosen
    /// earlier.
    /// </summary>
    private void OnClickPlay()
    {
        MapControl.Ins.modeGame = ModeGame.Servival;
        CanvasMenu.Ins.LoadBattle();
        Node.Hide();
    }
}
