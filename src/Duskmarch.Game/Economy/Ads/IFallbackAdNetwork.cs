namespace Duskmarch.Game.Economy.Ads;

public enum AdResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The network that steps in when the primary one has nothing loaded. It answers on the main thread.</summary>
public interface IFallbackAdNetwork
{
    const string Video = "video";
    const string RewardedVideo = "rewardedVideo";

    void Initialize(string gameId);

    bool IsReady(string placement);

    void Show(string placement, Action<AdResult> onResult);
}
