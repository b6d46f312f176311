using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Battle;

/// <summary>The battle's canvas: the loading cover, and the overlays that fighters and the director switch.</summary>
public sealed class CanvasGamePlay : Singleton<CanvasGamePlay>
{
    public Node loading = null!;
    public float timeLoading = 2;
    public PopupControl popupControl = null!;
    public AskRateUI rateObj = null!;
    public UIItemBuff uIItemBuff = null!;
    public UIItemBuffArena uiItemBuffArena = null!;

    /// <summary>The arrow that sends the hero to the right.</summary>
    public Node imgDirection = null!;

    /// <summary>The red flash of a hit on the hero.</summary>
    public Node imgBlood = null!;

    /// <summary>The boss warning.</summary>
    public Node warning = null!;

    /// <summary>Overlays that skills switch on.</summary>
    public Node imgDark = null!;
    public Node imgDark2 = null!;
    public Node imgXich = null!;

    /// <summary>The groups of on-screen controls.</summary>
    public Node[] parentControl = [];

    private Routine? _timedCover;

    /// <summary>Shows the cover for <see cref="timeLoading"/> seconds and calls back just before lifting it.</summary>
    public void Loading(Action onComplete)
    {
        Loading1();
        _timedCover = Delay(timeLoading, () =>
        {
            onComplete();
            loading.Hide();
        });
    }

    /// <summary>Shows the cover for good, before leaving for the menu.</summary>
    public void Loading1()
    {
        _timedCover?.Stop();
        loading.Show();
    }
}
