namespace Duskmarch.Game.Battle.FirstPlay;

/// <summary>The tour of the shop's tabs, with which the tutorial ends.</summary>
public sealed class IntroShop() : HintSteps(rearmSeconds: 1)
{
    protected override void OnEnable() => ShowFirstHint();

    protected override void OnHintsOver()
    {
        Node.Hide();
        Tutorial.Stage = TutorialStage.Done;
    }
}
