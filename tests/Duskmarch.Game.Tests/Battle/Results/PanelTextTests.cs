/*
 * Walks through the pause, revive, ad, defeat, win and item panels in two languages, calling Read
 * on each one to fail on overflowing text or a missing translation.
 */
namespace Duskmarch.Game.Tests.Battle.Results;

public sealed class PanelTextTests : BattleTest
{
    [Theory]
    [InlineData(Language.Spanish)]
    [InlineData(Language.Russian)]
    public void Every_panel_is_translated_and_fits(Language language)
    {
        Start();
        App.Text.Language = language;
        Game.Tap(Key.Escape);
        Read();
        Game.Click("Pause/Resume");

        Game.FallTo(EnemyType.enemy1);
        Read();
        Game.Click("MoreLive/Revive");
        Read();
        Game.Click("Ad/Close");
        Game.Click("MoreLive/Give up");
        Read();
        Game.Click("Gameover/Replay");

        Conquer();
        Game.RunUntil(() => Panels.win.btnNext.IsRunning);
        Game.Click(Panels.win.listItemCollect[0].btn);
        Read();
    }

    private void Read()
    {
        // Half a second of frames runs first, so the check does not judge a panel on its opening
        // frame.
        Game.Run(0.5);
        Assert.Empty(Game.OverflowingTexts);
        Assert.Empty(App.Text.MissingTerms);
    }
}
