namespace Duskmarch.Game.Foundation.Ui;

/// <summary>
/// The base of every dialog. Open and close one by showing and hiding its node; while it is open it is on the menu's
/// popup stack. An override of either callback calls the base first.
/// </summary>
public class PopupBase : Component
{
    private const float ScaleInSeconds = 0.3f;

    /// <summary>The panel that scales in, if any.</summary>
    public Node? content;

    protected override void OnEnable()
    {
        CanvasMenu.Current?.Push(Node);
        if (content is null)
            return;

        content.KillTweens();
        content.LocalScale = Vector2.Zero;
        content.ScaleTo(1, ScaleInSeconds).Eased(Ease.OutBack).InRealTime().Then(OnScaledIn);
    }

    protected override void OnDisable() => CanvasMenu.Current?.listPopup.Remove(Node);

    protected virtual void OnScaledIn() { }
}
