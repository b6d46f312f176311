using Duskmarch.Game.Economy.Ads.StandIns;

namespace Duskmarch.Game.Economy.Ads;

/// <summary>The ad service: a banner, interstitials, rewarded videos, ad removal and the store links.</summary>
public sealed partial class ManagerAds : Singleton<ManagerAds>
{
    private readonly AdSettings _settings = AdSettings.Current;
    private IPrimaryAdNetwork _primary = null!;
    private IFallbackAdNetwork _fallback = null!;

    private IAd? bannerView;
    private bool bannerLoaded;

    protected override bool IsLasting => true;

    public bool CanShowAds() => App.Settings.GetInt(Config.RemoveAds) == 0;

    /// <summary>Ends banners and interstitials for good. Rewarded videos stay.</summary>
    public void RemoveAds()
    {
        App.Settings.SetInt(Config.RemoveAds, 1);
        HideBanner();
    }

    public void ShowBanner()
    {
        if (!CanShowAds())
            return;
        bannerLoaded = bannerView is not null;
        if (bannerView is not null)
        {
            bannerView.Show();
            return;
        }
        bannerView = _primary.CreateBanner(_settings.ID_BANNER, _settings.bannerType);
        bannerView.Loaded += () => bannerLoaded = true;
        bannerView.FailedToLoad += () => bannerLoaded = false;
        bannerView.Load();
    }

    /// <summary>A banner that has not loaded is dropped, or it would show itself later.</summary>
    public void HideBanner()
    {
        if (bannerLoaded)
        {
            bannerView?.Hide();
            return;
        }
        bannerView?.Destroy();
        bannerView = null;
    }

    public void RateApp() => OpenPage(_settings.AppPage, App.Device.ProductName);

    public void MoreGame() => OpenPage(_settings.DeveloperPage, _settings.ID_MORE);

    protected override void OnInstall()
    {
        _primary = App.Services.Find<IPrimaryAdNetwork>() ?? new StandInPrimaryNetwork(_settings);
        _fallback = App.Services.Find<IFallbackAdNetwork>() ?? new StandInFallbackNetwork(_settings);

        _primary.Initialize(_settings.ID_APP);
        StartRewardedVideos();
        if (_settings.isStartBanner)
            ShowBanner();
        RequestInterstitial();
        _fallback.Initialize(_settings.ID_FALLBACK_ADS);
    }

    // An address that is missing, or that a typing slip has left without its scheme, opens nothing.
    private static void OpenPage(string address, string id)
    {
        if (address.Length > 0 && Uri.TryCreate(address + id, UriKind.Absolute, out var page))
            App.Device.OpenAddress(page);
        else
            CanvasMenu.Current?.LogMessage("The store page is not available.");
    }

    private static IEnumerator<Wait> INextFrame(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }
}
