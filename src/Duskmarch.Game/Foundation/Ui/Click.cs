namespace Duskmarch.Game.Foundation.Ui;

/// <summary>
/// Gives its button the click sound without the press animation. Every button of the kit has one, so a handler never
/// plays the click itself.
/// </summary>
public sealed class Click : Component
{
    /// <summary>
    /// The button's press feedback sounds the click through <see cref="Play"/>, and stays silent for a press that it
    /// drops; set by <see cref="Extension.OnPress"/>.
    /// </summary>
    public bool isLeftToPress;

    public void Play() => SoundManager.Ins.PlayClip(TypeClip.click);

    protected override void OnStart() =>
        Node.Require<Button>().Clicked += () =>
        {
            if (!isLeftToPress)
                Play();
        };
}
