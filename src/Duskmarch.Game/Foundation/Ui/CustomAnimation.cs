namespace Duskmarch.Game.Foundation.Ui;

/// <summary>Shows pictures in turn, without end, on its node's sprite or image.</summary>
public sealed class CustomAnimation(params Picture[] icon) : Component
{
    /// <summary>Game seconds for each picture.</summary>
    public float frame = 0.1f;

    protected override void OnEnable()
    {
        StopRoutines();
        if (Node.Get<Sprite>() is { } sprite)
            Run(ICycle(picture => sprite.Picture = picture));
        else if (Node.Get<Image>() is { } img)
            Run(ICycle(picture => img.Picture = picture));
    }

    private IEnumerator<Wait> ICycle(Action<Picture> show)
    {
        for (var i = 0; ; i = (i + 1) % icon.Length)
        {
            show(icon[i]);
            yield return Wait.Seconds(frame);
        }
    }
}
