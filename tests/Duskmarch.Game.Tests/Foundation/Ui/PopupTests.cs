/*
 * Drives popups with the back key, clicks, restarts and scene changes, and checks what stays open
 * and how often a reward is paid. Open popups stand in CanvasMenu's listPopup in the order of
 * opening; the back key closes the last one, and toggles the quit dialog once none is left. The
 * reward tests hand Init a callback and count its calls.
 */
namespace Duskmarch.Game.Tests.Foundation.Ui;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Not readonly: a test that restarts puts the new game here, so Dispose ends the current one.
    /// </summary>
    private HeadlessGame _game = HeadlessGame.Start(HeadlessGame.SkipTutorial);

    /// <summary>
    /// Looked up on each use, so it follows CanvasMenu.Ins after a scene change or a restart.
    /// </summary>
    private static ResultPopup Rewards => CanvasMenu.Ins.resultPopupUI;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_back_key_closes_dialogs_from_the_top_and_then_toggles_the_quit_dialog()
    {
        var (bottom, middle, top) = (Open(), Open(), Open());
        // Hiding a popup takes it out of the list even from the middle, or the back key would
        // spend a press on it.
        middle.Hide();
        Assert.Equal([bottom, top], CanvasMenu.Ins.listPopup);

        _game.Tap(Key.Escape);
        Assert.Equal((true, false), (bottom.IsActive, top.IsActive));
        _game.Tap(Key.Escape);
        Assert.Equal((false, false), (bottom.IsActive, _game.IsShown("QuitDialog")));
        _game.Tap(Key.Escape);
        Assert.Contains("Thanks for play Duskmarch", _game.Texts);
        _game.Tap(Key.Escape);
        Assert.False(_game.IsShown("QuitDialog"));
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void The_quit_dialog_does_as_it_is_answered(string answer, bool quits)
    {
        _game.Tap(Key.Escape);

        _game.Click($"QuitDialog/{answer}");

        // One flag serves both: Yes quits with the dialog still showing, No hides it and plays on.
        Assert.Equal((quits, quits), (_game.Loop.IsQuitting, _game.IsShown("QuitDialog")));
    }

    [Fact]
    public void The_back_key_is_dead_under_a_lock_and_in_the_tutorial_and_a_lock_ends_with_its_run()
    {
        var locked = Open(isLock: true);
        _game.Tap(Key.Escape);
        Assert.True(locked.IsActive);
        locked.Hide();
        Assert.False(QuitGame.isLock);

        App.Settings.SetInt(Config.DataIntroStart, 2);
        _game.Tap(Key.Escape);
        Assert.False(_game.IsShown("QuitDialog"));

        // Set by hand, with no popup that could clear it by closing, so only the restart can. The
        // field is static and would otherwise outlive the game.
        QuitGame.isLock = true;
        _game = _game.Restart();
        Assert.False(QuitGame.isLock);
    }

    [Fact]
    public void A_dialog_scales_in_and_a_button_acts_once_while_the_game_is_paused()
    {
        // Stops game time; the popup's scaling and the button's animation must still run their
        // course below.
        App.Clock.Scale = 0;
        Rewards.Init([]);
        Assert.Equal(Vector2.Zero, Rewards.content!.LocalScale);
        var (button, presses) = (_game.Find("ResultPopup/Claim").Require<Button>(), 0);

        // The action waits for the press animation, so the count is still 0 right after both
        // calls, and the second press is swallowed by the first.
        button.AnimateBtn(() => presses++);
        button.AnimateBtn(() => presses++);
        Assert.Equal(0, presses);
        _game.Run(0.3);

        Assert.Equal((1, 1), (presses, SoundManager.Ins.PlayCount(TypeClip.click)));
        Assert.Equal(Vector2.One, Rewards.content.LocalScale);
    }

    [Fact]
    public void The_reward_popup_shows_only_its_latest_lines()
    {
        Rewards.Init([new(Icons.Coin, 1), new(Icons.Gem, 2), new(Icons.Stone, 3)]);
        Rewards.Close();
        Rewards.parent.AddChild("Stranger");

        Rewards.Init([new(Icons.Coin, 250), null, new(Icons.Chest, 0)]);
        _game.Run(0.5);

        // The null entry gets no line and the chest of 0 gets one without a label, so two lines
        // remain with "+250" as the only text. The three earlier lines and the stranger are gone.
        Assert.Equal(2, Rewards.parent.Children.Count);
        Assert.Equal(
            ["+250"],
            _game.Labels.Where(label => label.Node.IsWithin(Rewards.parent)).Select(label => label.Text)
        );
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("scene change")]
    [InlineData("quitting")]
    public void The_reward_is_paid_once_however_the_popup_closes(string way)
    {
        var payments = 0;
        Rewards.Init([new(Icons.Coin, 5)], () => payments++);
        _game.Run(0.5);

        if (way == "button")
            _game.Click("ResultPopup/Claim");
        else if (way == "back key")
            _game.Tap(Key.Escape);
        else if (way == "scene change")
            _game.LoadScene(Config.SCENE_MENU);
        else
            _game = _game.Restart();
        _game.Run(0.2);
        Assert.Equal(1, payments);

        // Another scene change would pay again if the popup still held its callback.
        _game.LoadScene(_ => { });
        Assert.Equal(1, payments);
    }

    [Fact]
    public void Showing_the_reward_popup_again_does_not_pay_again()
    {
        var payments = 0;
        Rewards.Init([], () => payments++);

        Rewards.Close();
        // Shown without Init, so there is no new reward to pay on the second Close.
        Rewards.Node.Show();
        Rewards.Close();

        Assert.Equal(1, payments);
    }

    private static Node Open(bool isLock = false) =>
        CanvasMenu.Ins.Node.AddChild("Dialog", node => node.Add(new Popup { isLock = isLock }));
}
