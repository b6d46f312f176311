/*
 * Shows a banner strip, or a dialog that runs a three-second countdown in place of an ad. Play
 * stops the game clock, stores the callback and starts the tween; End, reached from the close
 * button or the tween's finish, undoes this and reports Skipped or Finished. One callback is held
 * at a time, so a second Play replaces the first one's without calling it.
 */
namespace Duskmarch.Game.Economy.Ads.StandIns;

/// <summary>Where the stand-in networks show their ads, over any scene. Game time stands still behind a full one.</summary>
public sealed class AdScreen : Singleton<AdScreen>
{
    public const float PlaySeconds = 3;
    private const float StandardBannerWidth = 640;

    public Node banner = null!;
    public Node dialog = null!;
    public Label txtTitle = null!;
    public Label txtNotice = null!;
    public Label txtSeconds = null!;
    public Image imgProgress = null!;
    public Button btnClose = null!;

    private Action<AdResult>? _onEnded;
    private float _scaleBefore;

    /// <summary>Whether an ad covers the game, which then leaves the back key alone.</summary>
    public static bool IsCovering => Current is { dialog.IsActive: true };

    protected override bool IsLasting => true;

    public void ShowBanner(BannerType size)
    {
        Box.Of(banner).Width = size == BannerType.SmartBanner ? Canvas.Size.X : StandardBannerWidth;
        banner.Show();
    }

    public void PlayVideo(Action<AdResult> onEnded) =>
        Play("Rewarded video", "This panel stands in for a video. Close it early and there is no reward.", onEnded);

    public void PlayInterstitial(Action<AdResult> onEnded) =>
        Play("Advertisement", "This panel stands in for an advertisement.", onEnded);

    protected override void OnInstall() => btnClose.Clicked += () => End(AdResult.Skipped);

    private void Play(string title, string notice, Action<AdResult> onEnded)
    {
        // With an ad already open the scale is 0, and saving that would leave the game frozen
        // after End.
        if (!dialog.IsActive)
            _scaleBefore = App.Clock.Scale;
        App.Clock.Scale = 0;
        (txtTitle.Term, txtNotice.Term, _onEnded) = (title, notice, onEnded);
        dialog.Show();

        App.Tweens.Kill(this);
        ShowProgress(0);
        Tween
            .Value(this, 0, 1, PlaySeconds, ShowProgress)
            .Eased(Ease.Linear)
            .InRealTime()
            .Then(() => End(AdResult.Finished));
    }

    /// <summary>
    /// Rounds the seconds up: at a share of 0.5, 1.5 seconds remain and the label reads 2.
    /// </summary>
    private void ShowProgress(float share)
    {
        imgProgress.FillAmount = share;
        txtSeconds.Text = $"{MathF.Ceiling(PlaySeconds * (1 - share))}";
    }

    private void End(AdResult result)
    {
        // An early close has to stop the countdown, or it would call End again with Finished.
        App.Tweens.Kill(this);
        dialog.Hide();
        // A scale that something else has changed meanwhile is left as it is.
        if (App.Clock.Scale == 0)
            App.Clock.Scale = _scaleBefore;
        _onEnded?.Invoke(result);
    }
}
