namespace Duskmarch.Game.Tests.Foundation.Ui;

public sealed class SaveFaultNoticeTests
{
    [Theory]
    [InlineData("DataCoin.json")]
    [InlineData("DataMap.json")]
    [InlineData("DataItem.json")]
    [InlineData("DataHero4.json")]
    public void A_damaged_save_stops_the_start_with_a_message_that_names_it(string file)
    {
        using var host = new HeadlessHost();
        App.Data.WriteText(file, "{\"cut");
        DuskmarchGame.Start();

        for (var frame = 0; frame < 10; frame++)
            Assert.True(Record.Exception(() => host.Step()) is null or SaveFileException);

        Assert.Contains(host.Texts, text => text.Contains($"{file} is damaged"));
        Assert.Equal("{\"cut", App.Data.ReadText(file));
        Assert.False(host.IsShown("SaveFault/Close"));
        host.Click("SaveFault/Quit");
        host.RunUntil(() => host.Loop.IsQuitting);
    }

    [Fact]
    public void A_failed_write_during_play_is_shown_and_can_be_dismissed()
    {
        using var game = HeadlessGame.StartEmpty();
        Wallet.TryChange(Currency.Coin, 1);
        ((MemoryDataFolder)App.Data).IsFull = true;
        MapControl.Ins.Delay(0, () => Wallet.TryChange(Currency.Coin, 1));

        Assert.Throws<SaveFileException>(() => game.Step());

        Assert.Contains(game.Texts, text => text.Contains("DataCoin.json could not be written"));
        game.Click("SaveFault/Close");
        game.RunUntil(() => !game.IsShown("SaveFault"));
    }
}
