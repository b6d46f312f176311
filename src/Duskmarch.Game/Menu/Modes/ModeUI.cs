namespace Duskmarch.Game.Menu.Modes;

/// <summary>The mode chooser, and the gate of the two modes that need the network and an account.</summary>
public sealed class ModeUI : PopupBase
{
    public SelectLevelUI survival = null!;

    /// <summary>The player must sign in first. What it carries is to run once they have.</summary>
    public event Action<Action>? LoginNeeded;

    /// <summary>The arena's lobby is to open, and its shop too if that is true.</summary>
    public event Action<bool>? ArenaEntered;

    public event Action? TournamentEntered;

    public void OnClickModeCampaign()
    {
        Node.Hide();
        CanvasMenu.Ins.selectLevel.Node.Show();
    }

    public void OnClickModeSurvival()
    {
        Node.Hide();
        survival.Show(returnTo: Node);
    }

    public void OnClickModePVP(bool isShowShop)
    {
        SoundManager.Ins.PlayClip(TypeClip.pvpOpen);
        Enter(() => ArenaEntered?.Invoke(isShowShop), afterLogin: () => ServerManager.Instance.GetLeaderBoardArena());
    }

    public void OnClickModeTouranment() => CheckLogin();

    /// <summary>Enters the tournament.</summary>
    public void CheckLogin() => Enter(() => TournamentEntered?.Invoke());

    private void Enter(Action open, Action? afterLogin = null)
    {
        if (!CanvasMenu.Ins.CheckInternet())
            return;
        if (ServerManager.Instance.IsLogin)
        {
            MapControl.Ins.modeGame = ModeGame.Servival;
            open();
        }
        else
            LoginNeeded?.Invoke(afterLogin + open);
    }
}
