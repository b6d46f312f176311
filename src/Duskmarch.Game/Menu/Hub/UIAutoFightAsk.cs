/*
 * Keeps the caller's callback from Show until the rewarded video ends, and runs it only if the
 * video was watched; the popup hides at once on either answer.
 */
namespace Duskmarch.Game.Menu.Hub;

/// <summary>Offers half an hour of auto-fight for a video.</summary>
public sealed class UIAutoFightAsk : PopupBase
{
    private Action? callbackVideo;

    public void Show(Action callbackVideo)
    {
        this.callbackVideo = callbackVideo;
        Node.Show();
    }

    public void OnClickYes()
    {
        ManagerAds.Ins.ShowRewardedVideo(isWatched =>
        {
            if (isWatched)
                callbackVideo?.Invoke();
        });
        Node.Hide();
    }

    public void OnClickNo() => Node.Hide();
}
