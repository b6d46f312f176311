namespace Duskmarch.Game.Economy.Ads.StandIns;

/// <summary>Has a rewarded video at all times, and banners and interstitials only when placeholders are on.</summary>
internal sealed class StandInPrimaryNetwork(AdSettings settings) : IPrimaryAdNetwork
{
    private bool HasPlaceholders => settings is { ShowPlaceholders: true, PrimaryFails: false };

    public void Initialize(string appId) { }

    public IAd CreateBanner(string unit, BannerType size) => new Banner(HasPlaceholders, size);

    public IAd CreateInterstitial(string unit) => new Interstitial(HasPlaceholders);

    public IAd CreateRewardedVideo(string unit) => new Video(!settings.PrimaryFails);

    private abstract class Ad(bool canLoad) : IAd
    {
        public event Action? Loaded;
        public event Action? FailedToLoad;
        public event Action? Rewarded;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public virtual void Load()
        {
            IsLoaded = canLoad;
            (canLoad ? Loaded : FailedToLoad)?.Invoke();
        }

        public abstract void Show();

        public virtual void Hide() { }

        public void Destroy() => Hide();

        protected void Close(bool isRewarded)
        {
            // Cleared before the events, because a handler may call Load, and the true that it
            // sets has to survive.
            IsLoaded = false;
            // Rewarded comes before Closed: ManagerAds takes a close without an earlier reward as
            // a video cut short.
            if (isRewarded)
                Rewarded?.Invoke();
            Closed?.Invoke();
        }
    }

    private sealed class Banner(bool canLoad, BannerType size) : Ad(canLoad)
    {
        /// <summary>
        /// A banner appears as soon as it loads; after a failed load, Show finds IsLoaded false and
        /// does nothing.
        /// </summary>
        public override void Load()
        {
            base.Load();
            Show();
        }

        public override void Show()
        {
            if (IsLoaded)
                AdScreen.Ins.ShowBanner(size);
        }

        public override void Hide() => AdScreen.Current?.banner.Hide();
    }

    private sealed class Interstitial(bool canLoad) : Ad(canLoad)
    {
        public override void Show() => AdScreen.Ins.PlayInterstitial(_ => Close(isRewarded: false));
    }

    private sealed class Video(bool canLoad) : Ad(canLoad)
    {
        public override void Show() => AdScreen.Ins.PlayVideo(result => Close(result == AdResult.Finished));
    }
}
