/*
 * Plays rewarded videos from the primary network, or from the fallback when the primary has none
 * loaded, and tells one stored receiver the outcome. StartRewardedVideos has to run first, because
 * it creates the ad that the other methods use and subscribes the handlers for its events. Each
 * outcome goes through Report, and a video's end also requests the next one.
 */
namespace Duskmarch.Game.Economy.Ads;

public sealed partial class ManagerAds
{
    private const int maxRetryCount = 10;

    private IAd rewardBasedVideo = null!;
    private Action<bool>? OnCompleteMethod;
    private int currentRetryRewardedVideo;

    /// <summary>True from the request for a video until its reward.</summary>
    private bool triggerCompleteMethod;

    public bool IsRewardVideoAvailable() => rewardBasedVideo.IsLoaded || _fallback.IsReady(IFallbackAdNetwork.Video);

    /// <summary>Tells the receiver, once and never within this call, whether a video was watched to its reward.</summary>
    public void ShowRewardedVideo(Action<bool> receiver)
    {
        OnCompleteMethod = receiver;
        triggerCompleteMethod = true;
        if (rewardBasedVideo.IsLoaded)
            rewardBasedVideo.Show();
        else if (IsRewardVideoAvailable())
            _fallback.Show(IFallbackAdNetwork.RewardedVideo, OnFallbackVideoEnded);
        else
            Report(false);
    }

    private void StartRewardedVideos()
    {
        rewardBasedVideo = _primary.CreateRewardedVideo(_settings.ID_REWARD);
        rewardBasedVideo.Loaded += () => currentRetryRewardedVideo = 0;
        rewardBasedVideo.FailedToLoad += OnVideoFailedToLoad;
        rewardBasedVideo.Rewarded += OnVideoRewarded;
        rewardBasedVideo.Closed += OnVideoClosed;
        rewardBasedVideo.Load();
    }

    /// <summary>
    /// Retries at once, up to ten times in a row; a successful load sets the count back to 0. If
    /// every load fails, the first Load call leads to 11 attempts and later calls to one each.
    /// </summary>
    private void OnVideoFailedToLoad()
    {
        if (currentRetryRewardedVideo >= maxRetryCount)
            return;
        currentRetryRewardedVideo++;
        rewardBasedVideo.Load();
    }

    private void OnVideoRewarded()
    {
        triggerCompleteMethod = false;
        rewardBasedVideo.Load();
        Report(true);
    }

    /// <summary>
    /// Reports false only if no reward came first, so Rewarded has to be raised before Closed.
    /// </summary>
    private void OnVideoClosed()
    {
        rewardBasedVideo.Load();
        if (triggerCompleteMethod)
            Report(false);
    }

    private void OnFallbackVideoEnded(AdResult result)
    {
        rewardBasedVideo.Load();
        Report(result == AdResult.Finished);
    }

    private void Report(bool isRewarded) =>
        Run(
            INextFrame(() =>
            {
                var receiver = OnCompleteMethod;
                // Cleared before the call, so a receiver that asks for another video does not lose
                // its new callback.
                OnCompleteMethod = null;
                receiver?.Invoke(isRewarded);
            })
        );
}
