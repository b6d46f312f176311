namespace Duskmarch.Game.Battle.FirstPlay;

/// <summary>The tour of the map page, which ends by sending the player to the equipment screen.</summary>
public sealed class IntroUI() : HintSteps(rearmSeconds: 0.5f, isSilent: true)
{
    public Button btnClose = null!;

    protected override void OnStart()
    {
        base.OnStart();
        btnClose.Clicked += Skip;
        ShowFirstHint();
    }

    protected override void OnHintsOver()
    {
        Node.Hide();
        CanvasMenu.Ins.selectLevel.ShowErrand(toShop: false);
    }

    private void Skip()
    {
        Tutorial.Stage = TutorialStage.Done;
        Node.Hide();
    }
}
