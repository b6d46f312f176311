namespace Duskmarch.Engine.Ui;

/// <summary>Holds down the virtual button that has its node's name, and looks pressed for that button's keys too.</summary>
public sealed class OnScreenButton : Control
{
    public VirtualButton Target => App.Buttons[Node.Name];

    public override bool IsUsable => base.IsUsable && Target.IsEnabled;

    public override bool IsPressed => Target.IsHeld;

    protected internal override void OnPress() => Target.Touch(true);

    protected internal override void OnRelease() => Target.Touch(false);
}
