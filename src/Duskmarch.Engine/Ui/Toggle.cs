namespace Duskmarch.Engine.Ui;

/// <summary>A switch that shows its <paramref name="mark"/> while it is on.</summary>
public sealed class Toggle(Node mark) : Control
{
    /// <summary>Raised when the player flips the switch, and not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.IsActive;
        set => mark.IsActive = value;
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
