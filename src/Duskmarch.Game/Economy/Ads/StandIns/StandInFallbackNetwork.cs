namespace Duskmarch.Game.Economy.Ads.StandIns;

/// <summary>Always ready. Unless placeholders are on, its interstitial is over as soon as it is asked for.</summary>
internal sealed class StandInFallbackNetwork(AdSettings settings) : IFallbackAdNetwork
{
    public void Initialize(string gameId) { }

    public bool IsReady(string placement) => true;

    public void Show(string placement, Action<AdResult> onResult)
    {
        if (placement == IFallbackAdNetwork.RewardedVideo)
            AdScreen.Ins.PlayVideo(onResult);
        else if (settings.ShowPlaceholders)
            AdScreen.Ins.PlayInterstitial(onResult);
        else
            onResult(AdResult.Finished);
    }
}
