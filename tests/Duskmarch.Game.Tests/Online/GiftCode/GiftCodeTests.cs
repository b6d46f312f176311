/*
 * Enters gift codes in the menu's dialog and checks the answer on screen and the money paid. Most
 * cases go through the hub's own dialog, by keyboard or through Redeem. The last builds the simple
 * layout separately, which pays for no code.
 */
using Duskmarch.Game.Online.GiftCode;
using Duskmarch.Game.Tests.Economy;

namespace Duskmarch.Game.Tests.Online.GiftCode;

public sealed class GiftCodeTests : MenuVisit
{
    [Fact]
    public void ACodeIsTrimmedAndPaysOnceOnADevice()
    {
        Game.LoadScene(Config.SCENE_MENU);
        Press(Map.btnGiftCode);
        Assert.False(Hub.GiftCodeUI._btnConfirm.IsInteractable);
        // Typed without clicking a field first, so the dialog must take the keyboard when it
        // opens. The spaces around the code must be ignored.
        Game.Type("  DUSKMARCH ");
        Game.Tap(Key.Enter);

        Assert.Equal((2000, 20), Money);
        Assert.Contains("+2000", Game.Texts);
        Assert.False(Hub.GiftCodeUI.IsRunning);

        // Two days later the code is still refused, so its use is remembered for good and not per
        // day.
        ComeBackAfter(hours: 48);
        Redeem("DUSKMARCH");
        Assert.Contains("Invalid gift code!", Game.Texts);
        Assert.Equal((2000, 20), Money);
    }

    [Theory]
    [InlineData("duskmarch")]
    [InlineData("DUSK")]
    [InlineData("   ")]
    public void AnythingElseIsRefused(string code)
    {
        Redeem(code);

        Assert.Contains("Invalid gift code!", Game.Texts);
        Assert.Equal((0, 0), Money);
    }

    [Fact]
    public void AFullBagIsMentionedFirst()
    {
        // With no skin slots the bag counts as full, and that notice lies over the gift dialog.
        // One Escape must close the notice alone.
        Start(() => App.Settings.SetInt(Config.DATA_SLOT + BagTab.Skins, 0));
        Press(Map.btnGiftCode);
        Game.Tap(Key.Escape);

        Assert.False(Hub.dialogSlot.IsRunning);
        Assert.True(Hub.GiftCodeUI.IsRunning);
    }

    [Theory]
    [InlineData("DUSKMARCH", true, "Gift code not available")]
    [InlineData("", true, null)]
    [InlineData("", false, "No Internet Connection")]
    public void TheSimpleDialogAcceptsNoCode(string code, bool isOnline, string? answer)
    {
        var dialog = Hub.screens.Add(nameof(GiftCodeUI), GiftCodeLayout.Simple);
        ((HeadlessDevice)App.Device).IsNetworkReachable = isOnline;
        dialog.Node.Show();
        dialog.inputField.Text = code;
        Press(dialog.btnOk);

        // A hidden answer line counts as null, which is what an empty code gets while online.
        Assert.Equal(answer, dialog.txtGift.Node.IsActive ? dialog.txtGift.Text : null);
        Assert.Equal((0, 0), Money);
    }

    private void Redeem(string code)
    {
        Press(Map.btnGiftCode);
        Game.Type(Hub.GiftCodeUI._input, code);
        Press(Hub.GiftCodeUI._btnConfirm);
    }
}
