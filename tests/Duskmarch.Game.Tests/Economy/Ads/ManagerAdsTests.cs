using Duskmarch.Game.Economy.Ads.StandIns;
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Tests.Economy.Ads;

public sealed class ManagerAdsTests
{
    /// <summary>
    /// A little longer than a full ad, so that its closing has been handled when the run ends.
    /// </summary>
    private const double WholeAd = AdScreen.PlaySeconds + 0.2;

    private static ManagerAds Ads => ManagerAds.Ins;

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_video_holds_the_game_and_reports_once_from_either_network(bool primaryFails, bool isWatched)
    {
        using var game = WithStandIns(placeholders: false, primaryFails);
        // Removing ads must not take away rewarded videos, which the checks below still expect to
        // be available.
        Ads.RemoveAds();
        // A game that was already paused, at scale 0, must stay paused after the ad rather than be
        // set running at 1.
        foreach (var scale in new[] { 1f, 0f })
        {
            List<bool> reports = [];
            App.Clock.Scale = scale;
            Assert.True(Ads.IsRewardVideoAvailable());

            Ads.ShowRewardedVideo(reports.Add);
            Assert.Equal(0, App.Clock.Scale);
            if (!isWatched)
                game.Click("Ad/Close");
            // Runs the full length even after an early close, so that a late second report would
            // show up in the list.
            game.Run(WholeAd);

            Assert.Equal([isWatched], reports);
            Assert.Equal(scale, App.Clock.Scale);
        }
    }

    [Theory]
    [InlineData(false, false, false, false, false)]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, true, false, false, true)]
    [InlineData(true, false, true, false, false)]
    public void An_action_runs_once_after_whatever_there_is_to_show(
        bool placeholders,
        bool primaryFails,
        bool isRemoved,
        bool hasBanner,
        bool hasInterstitial
    )
    {
        using var game = WithStandIns(placeholders, primaryFails);
        Ads.ShowBanner();
        if (isRemoved)
            Ads.RemoveAds();
        // The second request comes after the removal, which must both take down the banner already
        // shown and keep a new one from appearing.
        Ads.ShowBanner();
        Assert.Equal(hasBanner, game.IsShown("AdBanner"));

        for (var round = 0; round < 2; round++)
        {
            var runs = 0;
            Ads.ShowInterstitial(() => runs++);
            // The action never runs inside the call itself. With nothing to show it waits for the
            // next frame, otherwise for the end of the ad.
            Assert.Equal((0, hasInterstitial), (runs, AdScreen.IsCovering));
            game.Step();
            Assert.Equal(hasInterstitial ? 0 : 1, runs);
            game.Run(WholeAd);
            Assert.Equal(1, runs);
        }
    }

    [Fact]
    public void With_both_networks_down_loading_gives_up_and_callers_are_told()
    {
        var network = new SilentNetwork();
        using var game = With(network);
        var video = network.Ads[0];
        for (var i = 0; i < 15; i++)
            video.Answer(isLoaded: false);
        // One first load and ten retries. The last of the 15 failures no longer lead to a new
        // load.
        Assert.Equal(1 + 10, video.Loads);
        Assert.False(Ads.IsRewardVideoAvailable());

        List<bool> reports = [];
        Ads.ShowRewardedVideo(reports.Add);
        game.Step();
        Assert.Equal([false], reports);
    }

    [Fact]
    public void A_failed_fallback_ad_drops_its_action_and_gives_no_reward()
    {
        using var game = With(new SilentNetwork { HasFallback = true });
        List<bool> calls = [];

        // Had this action run, it would have put true in the list that must hold only the video's
        // false.
        Ads.ShowInterstitial(() => calls.Add(true));
        Ads.ShowRewardedVideo(calls.Add);
        game.Step(3);

        Assert.Equal([false], calls);
    }

    [Fact]
    public void A_banner_is_dropped_while_it_loads_and_kept_once_it_has()
    {
        var network = new SilentNetwork();
        using var game = With(network);
        // Forgets the ads created at startup, so that the banners below are numbers 0 and 1.
        network.Ads.Clear();

        Ads.ShowBanner();
        // The first banner has not loaded yet, so hiding it destroys it and the next request
        // creates another.
        Ads.HideBanner();
        Ads.ShowBanner();
        network.Ads[1].Answer(isLoaded: true);
        // This banner has loaded, so it is merely hidden. The last request reuses it, which is why
        // the list ends with two entries and not three.
        Ads.HideBanner();
        Ads.ShowBanner();

        Assert.Equal([true, false], network.Ads.Select(banner => banner.IsDestroyed));
    }

    private static HeadlessGame WithStandIns(bool placeholders, bool primaryFails)
    {
        var config = new ConfigurationBuilder().AddInMemoryCollection([
            new("Ads:ShowPlaceholders", $"{placeholders}"),
            new("Ads:PrimaryFails", $"{primaryFails}"),
        ]);
        return HeadlessGame.StartEmpty(platform: new Platform { Config = config.Build() });
    }

    /// <summary>
    /// One object serves both roles, so a test steers the primary ads and the fallback through a
    /// single reference.
    /// </summary>
    private static HeadlessGame With(SilentNetwork network) =>
        HeadlessGame.StartEmpty(() => App.Services.Add<IPrimaryAdNetwork>(network).Add<IFallbackAdNetwork>(network));

    /// <summary>Its primary ads answer only when told to, and its fallback fails whatever it shows.</summary>
    private sealed class SilentNetwork : IPrimaryAdNetwork, IFallbackAdNetwork
    {
        public List<SilentAd> Ads { get; } = [];

        public bool HasFallback { get; init; }

        public void Initialize(string id) { }

        public IAd CreateBanner(string unit, BannerType size) => Create();

        public IAd CreateInterstitial(string unit) => Create();

        public IAd CreateRewardedVideo(string unit) => Create();

        public bool IsReady(string placement) => HasFallback;

        public void Show(string placement, Action<AdResult> onResult) => onResult(AdResult.Failed);

        /// <summary>
        /// Keeps ads in order of creation, which is what the tests rely on when they pick one by
        /// index.
        /// </summary>
        private SilentAd Create()
        {
            Ads.Add(new SilentAd());
            return Ads[^1];
        }
    }

    private sealed class SilentAd : IAd
    {
        public event Action? Loaded;
        public event Action? FailedToLoad;
        public event Action? Rewarded
        {
            add { }
            remove { }
        }
        public event Action? Closed
        {
            add { }
            remove { }
        }

        public bool IsLoaded { get; private set; }

        public bool IsDestroyed { get; private set; }

        public int Loads { get; private set; }

        /// <summary>
        /// Stores the state before raising the event, so a handler that reads IsLoaded sees the new
        /// value.
        /// </summary>
        public void Answer(bool isLoaded) => ((IsLoaded = isLoaded) ? Loaded : FailedToLoad)?.Invoke();

        public void Load() => Loads++;

        public void Show() { }

        public void Hide() { }

        public void Destroy() => IsDestroyed = true;
    }
}
