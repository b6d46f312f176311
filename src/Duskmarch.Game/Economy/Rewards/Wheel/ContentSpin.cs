namespace Duskmarch.Game.Economy.Rewards.Wheel;

/// <summary>The gift popup's page that leads to either wheel.</summary>
public sealed class ContentSpin : Component
{
    public WheelFace[] previews = new WheelFace[2];
    public Button[] btnSpin = new Button[2];

    /// <summary>The wheels' screen, which is built when it is first wanted.</summary>
    public LuckySpin? data { get; private set; }

    public void OnClickSpin(int i)
    {
        ManagerAds.Ins.HideBanner();
        data ??= CanvasMenu.Ins.screens.Add("CanvasLuckySpin", LuckySpinLayout.Build);
        data.Show(i);
    }

    protected override void OnCreate()
    {
        foreach (var (i, wheel) in DataLuckySpin.Load().wheels.Index())
        {
            previews[i].Show(wheel);
            btnSpin[i].Clicked += () => OnClickSpin(i);
        }
    }
}
