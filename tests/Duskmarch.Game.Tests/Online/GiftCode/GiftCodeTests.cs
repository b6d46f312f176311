using Duskmarch.Game.Tests.Economy;

namespace Duskmarch.Game.Tests.Online.GiftCode;

public sealed class GiftCodeTests : MenuVisit
{
    [Fact]
    public void ACodeIsTrimmedAndPaysOnceOnADevice()
    {
        Game.LoadScene(Config.SCENE_MENU);
        Press(Map.btnGiftCode);
        Assert.False(Hub.GiftCodeUI.btnConfirm.IsInteractable);
        Game.Type("  DUSKMARCH ");
        Game.Tap(Key.Enter);

        Assert.Equal((2000, 20), Money);
        Assert.Contains("+2000", Game.Texts);
        Assert.False(Hub.GiftCodeUI.IsRunning);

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
        Start(() => App.Settings.SetInt(Config.DATA_SLOT + BagTab.Skins, 0));
        Press(Map.btnGiftCode);
        Game.Tap(Key.Escape);

        Assert.False(Hub.dialogSlot.IsRunning);
        Assert.True(Hub.GiftCodeUI.IsRunning);
    }

    private void Redeem(string code)
    {
        Press(Map.btnGiftCode);
        Game.Type(Hub.GiftCodeUI.input, code);
        Press(Hub.GiftCodeUI.btnConfirm);
    }
}
