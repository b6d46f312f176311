namespace Duskmarch.Game.Foundation.Ui;

/// <summary>Fades its node's group, or else its image, in when it is shown. It runs in real time.</summary>
public sealed class FadeOnEnable : Component
{
    public float time = 0.3f;

    /// <summary>The wait before a group's fade; an image has none.</summary>
    public float delay = 0.3f;

    /// <summary>Only the first showing fades.</summary>
    public bool isFirstTime;

    private bool isExcute;
    private Tween? tweener;

    protected override void OnEnable()
    {
        if (isFirstTime && isExcute)
            return;
        isExcute = true;

        if (Node.Get<Group>() is { } group)
        {
            tweener?.Kill();
            group.Alpha = 0;
            tweener = group.FadeTo(1, time).After(delay).InRealTime();
        }
        else if (Node.Get<Image>() is { } image)
        {
            App.Tweens.Kill(image);
            image.Color = Config.colorFade;
            image.FadeTo(1, time).InRealTime();
        }
    }
}
