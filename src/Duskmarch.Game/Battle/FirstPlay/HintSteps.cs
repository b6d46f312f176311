namespace Duskmarch.Game.Battle.FirstPlay;

/// <summary>An overlay that shows hints one at a time. A click anywhere, or Enter, moves on, but not too fast.</summary>
public abstract class HintSteps(float rearmSeconds, bool isSilent = false) : Component
{
    public Button btnClick = null!;
    public Node[] hints = [];

    private bool canClick;

    /// <summary>The hint on show; past the last when they are over.</summary>
    public int indexClick { get; private set; }

    protected override void OnStart() => btnClick.Clicked += OnClickIntro;

    protected override void OnFrame()
    {
        if (App.Keyboard[Key.Enter].WentDown)
            OnClickIntro();
    }

    protected abstract void OnHintsOver();

    protected void ShowFirstHint()
    {
        ShowHint(0);
        ResetClick();
    }

    protected void OnClickIntro()
    {
        if (!canClick)
            return;
        canClick = false;
        if (!isSilent)
            SoundManager.Ins.PlayClip(TypeClip.click);

        ShowHint(indexClick + 1);
        if (indexClick < hints.Length)
            Delay(rearmSeconds, ResetClick);
        else
            OnHintsOver();
    }

    private void ResetClick() => canClick = true;

    private void ShowHint(int index)
    {
        indexClick = index;
        for (var i = 0; i < hints.Length; i++)
            hints[i].IsActive = i == index;
    }
}
