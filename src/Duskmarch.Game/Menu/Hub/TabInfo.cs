namespace Duskmarch.Game.Menu.Hub;

/// <summary>A tab and its page. A tab that cannot be pressed stays as it is.</summary>
public sealed record TabInfo(TabButton btnTab, Node content)
{
    private static readonly Color Chosen = new(1, 235 / 255f, 4 / 255f);

    public void Select() => Set(true, Chosen);

    public void UnSelect() => Set(false, Color.White);

    private void Set(bool isChosen, Color text)
    {
        if (!btnTab.IsInteractable)
            return;
        btnTab.IsSelected = content.IsActive = isChosen;
        btnTab.Label.ChangeColor(text);
    }
}
