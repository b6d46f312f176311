namespace Duskmarch.Engine.Ui;

/// <summary>How a control's state changes its face.</summary>
/// <param name="Picture">Shown in place of the face's own, if given.</param>
public readonly record struct ControlLook(float Brightness = 1, float Glow = 0, Picture? Picture = null)
{
    public static readonly ControlLook Resting = new(Brightness: 1);
    public static readonly ControlLook Hovered = new(Glow: 0.08f);
    public static readonly ControlLook Pressed = new(Brightness: 0.78f);
    public static readonly ControlLook Disabled = new(Brightness: 0.5f);
}

/// <summary>Something that reacts to the pointer within its node's box.</summary>
public abstract class Control : Component
{
    private static readonly Color Dulled = new(0.8f, 0.8f, 0.86f);

    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether the control is shown, interactable and in no locked group.</summary>
    public virtual bool IsUsable => IsRunning && IsInteractable && !IsLocked(Node);

    public bool IsHovered => App.Ui.Hovered == this;

    public virtual bool IsPressed => App.Ui.Pressed == this && IsHovered;

    /// <summary>The image that shows the control's state; unless set, the one on its own node.</summary>
    public Image? Face
    {
        get => field ?? Node.Get<Image>();
        set
        {
            Face?.Owner = null;
            field = value;
            value?.Owner = this;
        }
    }

    /// <summary>Shown on the face while the control is disabled; without it the face is dimmed.</summary>
    public Picture? DisabledPicture { get; set; }

    protected internal virtual ControlLook Look =>
        !IsUsable ? (DisabledPicture is null ? ControlLook.Disabled : new ControlLook(Picture: DisabledPicture))
        : IsPressed ? ControlLook.Pressed
        : IsHovered ? ControlLook.Hovered
        : ControlLook.Resting;

    /// <summary>What a node's colours are multiplied by: the text and icon of a disabled button go dull with it.</summary>
    internal static Color ShadeOf(Node node) =>
        node.Parent?.Get<Button>() is { DisabledPicture: not null, IsUsable: false } ? Dulled : Color.White;

    protected override void OnCreate() => Face?.Owner = this;

    protected internal virtual void OnPress() { }

    /// <summary>Follows every press, however it ends.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>The pointer was pressed and let go on the control.</summary>
    protected internal virtual void OnClick() { }

    private static bool IsLocked(Node? node) =>
        node is not null && (node.Get<Group>() is { IsInteractable: false } || IsLocked(node.Parent));
}
