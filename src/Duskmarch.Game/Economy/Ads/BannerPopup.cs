namespace Duskmarch.Game.Economy.Ads;

/// <summary>A dialog that shows the ad banner for as long as it is open.</summary>
public class BannerPopup : PopupBase
{
    protected override void OnEnable()
    {
        base.OnEnable();
        ManagerAds.Ins.ShowBanner();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ManagerAds.Current?.HideBanner();
    }
}
