namespace Duskmarch.Game.Battle.FirstPlay;

/// <summary>The first battle's hints. The fight goes on under them, and using a control that one names moves on too.</summary>
public sealed class Intro() : HintSteps(rearmSeconds: 1)
{
    private const float OpeningSeconds = 5;
    private const int CountFrom = 3;

    public Node fill = null!;
    public Label txtCount = null!;

    /// <summary>The virtual buttons that each hint teaches.</summary>
    public string[][] taught = [];

    protected override void OnStart()
    {
        base.OnStart();
        Delay(OpeningSeconds, () =>
        {
            fill.Show();
            ShowFirstHint();
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!fill.IsActive)
            return;
        foreach (var control in taught[indexClick])
        {
            if (App.Buttons[control].IsHeld)
                OnClickIntro();
        }
    }

    protected override void OnHintsOver()
    {
        fill.Hide();
        GameManager.Ins.Run(ICountDown());
    }

    private IEnumerator<Wait> ICountDown()
    {
        txtCount.Node.Show();
        for (var count = CountFrom; count > 0; count--)
        {
            txtCount.Text = $"{count}";
            txtCount.Node.PunchScale(0.4f, 0.4f, swings: 1);
            yield return Wait.Seconds(1);
        }
        Node.Hide();
    }
}
