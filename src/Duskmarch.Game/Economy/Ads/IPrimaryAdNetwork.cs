namespace Duskmarch.Game.Economy.Ads;

public enum BannerType
{
    Banner,

    /// <summary>As wide as the screen.</summary>
    SmartBanner,
}

/// <summary>The network that is asked first. Its ads raise their notices on the main thread.</summary>
public interface IPrimaryAdNetwork
{
    void Initialize(string appId);

    /// <summary>A banner at the bottom of the screen, which shows itself once it has loaded.</summary>
    IAd CreateBanner(string unit, BannerType size);

    IAd CreateInterstitial(string unit);

    IAd CreateRewardedVideo(string unit);
}

public interface IAd
{
    event Action? Loaded;
    event Action? FailedToLoad;

    /// <summary>A video has been watched to its reward. It comes before <see cref="Closed"/>.</summary>
    event Action? Rewarded;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
