namespace Duskmarch.Game.Foundation.Util;

public static partial class Extension
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.03f;

    /// <summary>
    /// The press feedback of a menu button: a click and a dip in real time, and then the action. A press during any
    /// tween of the button's node is dropped.
    /// </summary>
    public static void AnimateBtn(this Button btn, Action? method)
    {
        if (btn.Node.IsTweening)
            return;

        if (btn.Node.Get<Click>() is { } click)
            click.Play();
        else
            SoundManager.Ins.PlayClip(TypeClip.click);
        btn.Node.LocalScale = Vector2.One;
        btn.Node.ScaleTo(PressedScale, PressSeconds)
            .Looped(2, LoopMode.ThereAndBack)
            .InRealTime()
            .Then(() => method?.Invoke());
    }

    /// <summary>Makes each click run an action through the press feedback, which then sounds the click.</summary>
    public static Button OnPress(this Button btn, Action method)
    {
        btn.Node.Get<Click>()?.isLeftToPress = true;
        btn.Clicked += () => btn.AnimateBtn(method);
        return btn;
    }

    /// <summary>Enables a button, or disables it and fades its label to <paramref name="a"/>.</summary>
    public static void HideButton(this Button btn, bool interactable, float a = 0.5f)
    {
        btn.IsInteractable = interactable;
        if (btn.Label is { } label)
            label.Color = label.Color.WithAlpha(interactable ? 1 : a);
    }

    /// <summary>Enables a group, or locks it and fades it to <paramref name="a"/>.</summary>
    public static void Hide(this Group group, bool interactable, float a)
    {
        group.IsInteractable = interactable;
        group.Alpha = interactable ? 1 : a;
    }

    public static void ChangeColor(this Label? label, Color color) => label?.Color = color;

    public static void ChangeColor(this Image? image, Color color) => image?.Color = color;

    public static void ChangeColor(this Sprite? sprite, Color color) => sprite?.Color = color;
}
