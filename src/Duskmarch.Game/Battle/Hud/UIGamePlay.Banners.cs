/*
 * Moves the wave banners through chains of tweens, each step starting the next when it ends.
 * ShowWave slides its banner in and hands over to DismissWave, which holds it, slides it out,
 * hides it and sets the scenery strips going. ClearWave pauses those strips and does not restart
 * them itself, so they wait for the end of a later ShowWave or another call to PlayStrips.
 */
namespace Duskmarch.Game.Battle.Hud;

// What announces the waves of the campaign and of survival.
public sealed partial class UIGamePlay
{
    public const string WaveTerm = "WAVE {0}";
    public const string FinalWaveTerm = "FINAL WAVE";
    public const float WaveStartX = 1100;

    /// <summary>The size at which the final wave's banner comes, before it lands at its own.</summary>
    public const float FinalWaveScale = 1.8f;

    private const float WaveEndX = -1100;
    private const float WaveInSeconds = 0.4f;
    private const float WaveHoldSeconds = 1;
    private const float WaveOutSeconds = 0.3f;
    private const float FinalWaveLandSeconds = 0.4f;
    private const float FinalWaveFadeSeconds = 0.5f;
    private const float ClearFadeSeconds = 1;

    public Label txtWave = null!;
    public Node waveBanner = null!;
    public Label txtWaveShow = null!;
    public Group finalWave = null!;
    public Group imgClear = null!;

    /// <summary>The scrolling strips of the scenery.</summary>
    public RepeatBG[] repeatBG = [];

    public void PauseStrips() => Array.ForEach(repeatBG, strip => strip.Pause());

    public void PlayStrips() => Array.ForEach(repeatBG, strip => strip.Play());

    public void SetWaveLabel(int wave) => txtWave.SetTerm(WaveTerm, wave);

    public void ShowWave(int wave)
    {
        SetWaveLabel(wave);
        txtWaveShow.SetTerm(WaveTerm, wave);
        // A slide left over from an earlier wave would pull at the same X as the new one.
        waveBanner.KillTweens();
        waveBanner.Show();
        // Only X goes back to the start, since the last showing left it at WaveEndX; the height
        // set by the layout stays.
        waveBanner.LocalPosition = waveBanner.LocalPosition with { X = WaveStartX };
        waveBanner.MoveLocalXTo(0, WaveInSeconds).Eased(Ease.OutBack).Then(DismissWave);
    }

    /// <summary>
    /// The banner shrinks from 1.8 to 1, then fades and hides. Alpha and scale are set anew because
    /// an earlier showing ends with them at 0 and 1.
    /// </summary>
    public void FinalWave()
    {
        var banner = finalWave.Node;
        txtWave.Term = FinalWaveTerm;
        (finalWave.Alpha, banner.LocalScale) = (1, new Vector2(FinalWaveScale));
        banner.Show();
        SoundManager.Ins.PlayClip(TypeClip.finalwave);
        banner
            .ScaleTo(1, FinalWaveLandSeconds)
            .Eased(Ease.Linear)
            .Then(() => finalWave.FadeTo(0, FinalWaveFadeSeconds).Eased(Ease.InExpo).Then(banner.Hide));
    }

    /// <summary>The flash between two survival waves.</summary>
    public void ClearWave()
    {
        PauseStrips();
        imgClear.Alpha = 0;
        imgClear.Node.Show();
        imgClear.FadeTo(1, ClearFadeSeconds).Looped(2, LoopMode.ThereAndBack).Then(imgClear.Node.Hide);
    }

    /// <summary>
    /// With 0.4 s in, 1 s held and 0.3 s out, the strips run again about 1.7 s after ShowWave.
    /// </summary>
    private void DismissWave() =>
        waveBanner
            .MoveLocalXTo(WaveEndX, WaveOutSeconds)
            .After(WaveHoldSeconds)
            .Eased(Ease.OutBack)
            .Then(waveBanner.Hide)
            .Then(PlayStrips);
}
