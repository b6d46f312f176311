namespace Duskmarch.Game.Battle.Results;

/// <summary>The offer of one revive in a run, for watching a video.</summary>
public sealed class UIMoreLive : ResultPanel
{
    /// <summary>The revive has been used in this run.</summary>
    public bool isRevied;
    public Button btnYes = null!;
    public Button btnNo = null!;

    /// <summary>The percentage of its HP with which the hero stands up.</summary>
    public int perHp = 10;

    public void OnClickYes() => ManagerAds.Ins.ShowRewardedVideo(Complete);

    public void OnClickClose()
    {
        isRevied = false;
        Node.Hide();
        CanvasGamePlay.Ins.popupControl.ShowGameover();
    }

    protected override void OnCreate()
    {
        btnYes.Clicked += OnClickYes;
        btnNo.Clicked += OnClickClose;
    }

    protected override void OnEnable() => ScaleIn();

    private void Complete(bool isComplete)
    {
        if (!isComplete)
            return;
        isRevied = true;
        Node.Hide();
        Hero.MoreLive(perHp / 100f);
        Director.ResumeAfterRevive();
    }
}
