namespace Duskmarch.Game.Menu.Home;

/// <summary>The title screen. It starts with every menu, seen or not, because it is what starts the music.</summary>
public sealed class HomeUI : Component
{
    private const float BeatSeconds = 0.5f;
    private const float BarSeconds = 0.4f;
    private const float BarY = -220;
    private const float MusicFadeSeconds = 0.5f;

    /// <summary>All that is drawn.</summary>
    public Node view = null!;
    public Node logo = null!;
    public Reflect effectLogo = null!;
    public Group[] buttonLeft = [];
    public Node btnBot = null!;
    public Button btnPlay = null!;
    public Button btnRate = null!;
    public Button btnMore = null!;

    private static CanvasMenu Hub => CanvasMenu.Ins;

    protected override void OnStart() => Run(IEnter());

    // The map covers the whole title, and drawing both would double the cost of a frame.
    protected override void OnLateFrame() => view.IsActive = !Hub.selectLevel.Node.IsActive;

    private static void OnClickPlay()
    {
        if (Tutorial.Stage == TutorialStage.NewPlayer)
            Hub.story.Show();
        else
            Hub.selectLevel.Node.Show();
    }

    private static void OnClickRate() => Hub.RateGame();

    private static void OnClickMore() => Hub.MoreGame();

    private static void SendEventRate() =>
        EventDispatcher.Instance.PostEvent(EventID.Quest, Economy.Quests.TypeQuest.RateGame);

    private IEnumerator<Wait> IEnter()
    {
        App.Clock.Scale = 1;
        btnPlay.OnPress(OnClickPlay).IsInteractable = false;
        effectLogo.IsEnabled = false;
        logo.Hide();
        yield return Wait.Seconds(BeatSeconds);

        logo.Show();
        logo.LocalScale = new Vector2(0.7f);
        logo.ScaleTo(1, BeatSeconds).Eased(Ease.OutBack);
        foreach (var button in buttonLeft)
        {
            button.Alpha = 0;
            button.Node.Show();
            button.FadeTo(1, BeatSeconds);
        }
        btnBot.MoveLocalYTo(BarY, BarSeconds);
        btnMore.OnPress(OnClickMore);
        btnRate.OnPress(OnClickRate).Clicked += SendEventRate;
        yield return Wait.Seconds(BeatSeconds);

        effectLogo.IsEnabled = true;
        btnPlay.IsInteractable = true;

        // The tutorial battle leaves its own music playing.
        if (!SoundManager.Ins.IsPlayingMusic(TypeClip.musicMenu))
            SoundManager.Ins.ChangeMusic(TypeClip.musicMenu, 1, MusicFadeSeconds);
    }
}
