using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Economy.Ads;

/// <summary>The "Ads" section of the configuration.</summary>
public sealed class AdSettings
{
    public static AdSettings Current => App.Config.GetSection("Ads").Get<AdSettings>() ?? new();

    public BannerType bannerType { get; init; } = BannerType.SmartBanner;
    public bool isStartBanner { get; init; }

    public string ID_APP { get; init; } = "duskmarch";
    public string ID_BANNER { get; init; } = "banner";
    public string ID_FULL { get; init; } = "interstitial";
    public string ID_REWARD { get; init; } = "rewarded";
    public string ID_FALLBACK_ADS { get; init; } = "duskmarch";

    /// <summary>The developer's id in the store.</summary>
    public string ID_MORE { get; init; } = "duskmarch-team";

    /// <summary>The store's addresses, to which the game's or the developer's id is appended. An empty one opens nothing.</summary>
    public string AppPage { get; init; } = "";
    public string DeveloperPage { get; init; } = "";

    /// <summary>Makes the stand-in networks show placeholder banners and interstitials.</summary>
    public bool ShowPlaceholders { get; init; }

    /// <summary>Makes every load of the stand-in primary network fail, so that the fallback takes over.</summary>
    public bool PrimaryFails { get; init; }
}
