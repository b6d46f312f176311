namespace Duskmarch.Game.Foundation.Ui;

/// <summary>One line of the reward popup. An amount of 0 shows the icon alone.</summary>
public sealed record ItemClameInfo(Picture? icon, int value);

/// <summary>
/// Shows the rewards just received, and calls back when it is closed, however that happens. The rewards are granted
/// before it is shown, in the deed of their claim, so closing it pays nothing and a stop while it is open loses nothing.
/// </summary>
public sealed class ResultPopup : PopupBase
{
    /// <summary>Holds the lines and nothing else.</summary>
    public required Node parent;
    public required Template item;

    private Action? callback;

    public void Init(IEnumerable<ItemClameInfo?> itemClame, Action? callback = null)
    {
        this.callback = callback;
        parent.HideChild();
        foreach (var reward in itemClame.OfType<ItemClameInfo>())
        {
            var line = item.Spawn(parent);
            line.LocalScale = Vector2.One;
            line.Require<ResultClameUI>().Init(reward.icon, reward.value);
        }
        Node.Show();
    }

    public void Close() => Node.Hide();

    protected override void OnDisable()
    {
        base.OnDisable();
        SoundManager.Ins.PlayClip(TypeClip.popupclame);

        // The callback runs once only. It may fill the popup anew.
        var onClosed = callback;
        callback = null;
        onClosed?.Invoke();
    }
}
