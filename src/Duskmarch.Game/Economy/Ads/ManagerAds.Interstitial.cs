namespace Duskmarch.Game.Economy.Ads;

public sealed partial class ManagerAds
{
    private IAd? interstitial;
    private Action? OnInterstitialClosed;

    /// <summary>Runs the action once: a frame after the ad, or on the next frame when there is none to show.</summary>
    public void ShowInterstitial(Action? action)
    {
        OnInterstitialClosed = action;
        if (CanShowAds() && interstitial is { IsLoaded: true })
            interstitial.Show();
        else if (CanShowAds() && _fallback.IsReady(IFallbackAdNetwork.Video))
            _fallback.Show(IFallbackAdNetwork.Video, EndInterstitial);
        else
            Run(INextFrame(RunAction));
    }

    private void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = _primary.CreateInterstitial(_settings.ID_FULL);
        interstitial.Closed += () => EndInterstitial(AdResult.Finished);
        interstitial.Load();
    }

    // After a failure the player presses the button again.
    private void EndInterstitial(AdResult result)
    {
        RequestInterstitial();
        if (result != AdResult.Failed)
            Run(INextFrame(RunAction));
    }

    private void RunAction()
    {
        var action = OnInterstitialClosed;
        OnInterstitialClosed = null;
        action?.Invoke();
    }
}
