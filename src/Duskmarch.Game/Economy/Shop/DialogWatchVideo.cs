using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Economy.Shop;

/// <summary>Pays the coins of a watched video when it closes, whether by its button or by the back key.</summary>
public sealed class DialogWatchVideo : PopupBase
{
    public Label txt = null!;
    public Button btnYes = null!;

    private int _coins;

    public void Show(int coins)
    {
        _coins = coins;
        txt.Text = $"+{coins:n0}";
        Node.Show();
    }

    protected override void OnCreate() => btnYes.OnPress(Node.Hide);

    protected override void OnDisable()
    {
        base.OnDisable();
        EventDispatcher.Instance.PostEvent(EventID.countVideo);
        CanvasMenu.Ins.SaveDataCoin(_coins);
        EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.GetCoinFree);
    }
}
