namespace Duskmarch.Game.Economy.Ads;

/// <summary>The game's advertisements.</summary>
public sealed class ManagerAds : Singleton<ManagerAds>
{
    public bool IsRewardVideoAvailable() => false;
}
