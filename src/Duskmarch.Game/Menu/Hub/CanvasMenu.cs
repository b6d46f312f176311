namespace Duskmarch.Game.Menu.Hub;

/// <summary>The hub of the menu scene, through which every screen reaches the others.</summary>
public sealed partial class CanvasMenu : Singleton<CanvasMenu>
{
    private const float MessageFadeInSeconds = 0.3f;
    private const float MessageStaySeconds = 1;
    private const float MessageFadeOutSeconds = 1;

    /// <summary>The message line.</summary>
    public Group successfull = null!;

    public Label txtVer = null!;

    /// <summary>The open dialogs, the topmost last.</summary>
    public List<Node> listPopup { get; } = [];

    /// <summary>A dialog that opens on a lower canvas than another lies under it, and so waits its turn to be closed.</summary>
    public void Push(Node popup)
    {
        listPopup.Insert(listPopup.FindLastIndex(open => LayerOf(open) <= LayerOf(popup)) + 1, popup);

        static int LayerOf(Node node) => node.GetInParents<Canvas>()?.SortOrder ?? 0;
    }

    /// <summary>Closes the topmost dialog, if there is one.</summary>
    public void Pop()
    {
        if (listPopup is not [.., var top])
            return;
        listPopup.RemoveAt(listPopup.Count - 1);
        top.Hide();
    }

    /// <summary>Notices that must be seen, waiting for the one on show to have its time.</summary>
    private readonly Queue<string> _notices = [];

    /// <summary>The latest message that came while a notice was on show, shown after it.</summary>
    private string? _nextMessage;

    /// <summary>Whether a notice that must be seen holds the message line.</summary>
    private bool _isNoticeShown;

    /// <summary>
    /// Shows a short message over every screen, in the player's language if it is a term. It replaces the message on
    /// show, but waits for a notice to have its time.
    /// </summary>
    public void LogMessage(string content)
    {
        if (_isNoticeShown)
            _nextMessage = content;
        else
            Present(content, isNotice: false);
    }

    /// <summary>
    /// Shows a message that the player must see, such as a result that may be lost, for as long as any message is:
    /// nothing said after it replaces it, and what comes meanwhile follows it in turn.
    /// </summary>
    public void LogNotice(string content)
    {
        if (!_isNoticeShown)
            Present(content, isNotice: true);
        else if (!_notices.Contains(content) && MessageTerm != content)
            _notices.Enqueue(content);
    }

    private string? MessageTerm => successfull.Node.GetInChildren<Label>()!.Term;

    private void Present(string content, bool isNotice)
    {
        _isNoticeShown = isNotice;
        successfull.Node.GetInChildren<Label>()!.Term = content;
        App.Tweens.Kill(successfull);
        successfull.Alpha = 0;
        successfull
            .FadeTo(1, MessageFadeInSeconds)
            .Then(() =>
            {
                var fade = successfull.FadeTo(0, MessageFadeOutSeconds).After(MessageStaySeconds);
                if (isNotice)
                    fade.Then(ShowNext);
            });
    }

    private void ShowNext()
    {
        _isNoticeShown = false;
        if (_notices.TryDequeue(out var notice))
            Present(notice, isNotice: true);
        else if (_nextMessage is { } message)
        {
            _nextMessage = null;
            Present(message, isNotice: false);
        }
    }

    /// <summary>Whether the network can be reached. If not, the player is told.</summary>
    public bool CheckInternet()
    {
        var isOnline = MyUtils.IsInternetAvailable();
        if (!isOnline)
            LogMessage("No internet connection!");
        return isOnline;
    }

    public void MoreGame() => ManagerAds.Ins.MoreGame();

    public void RateGame() => ManagerAds.Ins.RateApp();

    public void OnClickBigSale() => OfferLayouts.BigSale.Create(screens.Node);

    /// <summary>Covers the menu and starts the battle that <see cref="MapControl"/> describes.</summary>
    public void LoadBattle()
    {
        exit.Hide();
        loading.Show();
        App.Scenes.Load(Config.SCENE_GAMEPLAY);
    }
}
