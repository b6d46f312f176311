namespace Duskmarch.Game.Battle.FirstPlay;

/// <summary>
/// The first battle's hints. The fight goes on under them, and using a control that one names moves on too. A panel over
/// the battle, such as the pause, puts them away until it closes.
/// </summary>
public sealed class Intro() : HintSteps(rearmSeconds: 1)
{
    private const float OpeningSeconds = 5;
    private const int CountFrom = 3;

    public Node fill = null!;
    public Label txtCount = null!;

    /// <summary>The virtual buttons that each hint teaches.</summary>
    public string[][] taught = [];

    private bool _isTeaching;

    private static bool IsCovered => CanvasGamePlay.Ins.popupControl.IsCovering;

    protected override void OnStart()
    {
        base.OnStart();
        Delay(OpeningSeconds, () =>
        {
            _isTeaching = true;
            fill.IsActive = !IsCovered;
            ShowFirstHint();
        });
    }

    protected override void OnFrame()
    {
        if (!fill.IsActive || IsCovered)
            return;
        base.OnFrame();
        if (!_isTeaching)
            return;
        foreach (var control in taught[indexClick])
        {
            if (App.Buttons[control].IsHeld)
                OnClickIntro();
        }
    }

    protected override void OnLateFrame() => fill.IsActive = _isTeaching && !IsCovered;

    protected override void OnHintsOver()
    {
        _isTeaching = false;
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
