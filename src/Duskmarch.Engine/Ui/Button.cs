namespace Duskmarch.Engine.Ui;

public class Button : Control
{
    public event Action? Clicked;

    /// <summary>The first label on or under the button.</summary>
    public Label? Label => Node.GetInChildren<Label>();

    /// <summary>Does what a click does, if the button is usable. For keys that stand in for it.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick();
    }

    protected internal override void OnClick() => Clicked?.Invoke();
}
