using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Economy.Shop;

/// <summary>Shows the coins that a watched video has paid.</summary>
public sealed class DialogWatchVideo : PopupBase
{
    public Label txt = null!;
    public Button btnYes = null!;

    /// <summary>Pays the coins of a watched video, with the events that count it.</summary>
    public static void Pay(int coins)
    {
        EventDispatcher.Instance.PostEvent(EventID.countVideo);
        CanvasMenu.Ins.SaveDataCoin(coins);
        EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.GetCoinFree);
    }

    public void Show(int coins)
    {
        txt.Text = $"+{coins:n0}";
        Node.Show();
    }

    protected override void OnCreate() => btnYes.OnPress(Node.Hide);
}
