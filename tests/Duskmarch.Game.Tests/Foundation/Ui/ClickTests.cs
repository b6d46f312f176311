/*
 * Holds the rule that one press of a button plays one click sound, however its screen wires it.
 * The test presses one button of each kind and compares the sound's play count before and after,
 * then requires a Click component on the buttons under the hub, which also covers those that the
 * list doesn't press.
 */
using Duskmarch.Game.Battle.FirstPlay;
using static Duskmarch.Game.Tests.Economy.Shopper;

namespace Duskmarch.Game.Tests.Foundation.Ui;

public sealed class ClickTests
{
    private static int Clicks => SoundManager.Ins.PlayCount(TypeClip.click);

    private static T Opened<T>(T screen)
        where T : Component
    {
        screen.Node.Show();
        return screen;
    }

    [Fact]
    public void Each_press_of_a_kit_button_clicks_once_however_its_screen_wires_it()
    {
        using var game = StartWith(coins: 10_000);
        // Each button is given as a function, so it is looked up only on its turn, when the
        // presses before it have already changed the screen. The order of the entries therefore
        // matters.
        var mission = Hub.selectLevel.MissionTargetUI;
        (string Way, Func<Button> Button)[] presses =
        [
            ("through the press feedback", () => Hub.selectLevel.btnSetting),
            ("a switch that used to click itself", () => Hub.settingUI.btnMusic),
            ("a language row", () => game.Find("Settings/English").Require<Button>()),
            ("a close button", () => Hub.settingUI.btnClose),
            ("a page that used to click again when it opened", () => Opened(mission).btnChangeHero),
            ("a tab", () => game.Find("ShopPage/Tabs/Skins").Require<Button>()),
            ("a list cell", () => Hub.shopUI.gridItem.mListView.RowAt(0)!.Require<ShopItemRowUI>().mItemList[1].btn),
        ];
        foreach (var (way, button) in presses)
        {
            var target = button();
            // Counted after the lookup, which may itself open a page; the run after the click
            // leaves time for a late second sound to show up.
            var before = Clicks;
            game.Click(target);
            game.Run(0.2);
            Assert.True(before + 1 == Clicks, $"{Clicks - before} clicks for {way}");
        }

        // Only the first player's hints, which a tap anywhere turns, have a cover of their own making.
        var covers = Hub.Node.GetAllInChildren<HintSteps>().Select(hints => hints.btnClick);
        Assert.All(Hub.Node.GetAllInChildren<Button>().Except(covers), button =>
            Assert.NotNull(button.Node.Get<Click>())
        );
    }
}
