namespace Duskmarch.Game.Foundation.Ui;

/// <summary>Gives its button the click sound without the press animation.</summary>
public sealed class Click : Component
{
    protected override void OnStart() =>
        Node.Require<Button>().Clicked += () => SoundManager.Ins.PlayClip(TypeClip.click);
}
