namespace Duskmarch.Game.Tests.Economy;

/// <summary>A player on the world map, who can leave the game and come back later.</summary>
public abstract class MenuVisit : IDisposable
{
    private HeadlessGame? _game;

    /// <summary>Starts with an empty wallet at first use, unless <see cref="Start"/> came first.</summary>
    protected HeadlessGame Game => _game ?? Start();

    protected CanvasMenu Hub => Game.Root.GetInChildren<CanvasMenu>()!;

    protected SelectLevel Map => Hub.selectLevel;

    protected static (long Coins, long Gems) Money => (Wallet.Balance(Currency.Coin), Wallet.Balance(Currency.Gem));

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected HeadlessGame Start(Action? prepare = null, Platform? platform = null) =>
        _game = HeadlessGame.StartOnMap(
            () =>
            {
                new DataCoin(0).Save();
                App.Settings.SetInt(Config.DATA_STARTER_PACK, 1);
                prepare?.Invoke();
            },
            platform
        );

    protected void ComeBackAfter(double hours)
    {
        Game.Dispose();
        Game.SkipWallTime(TimeSpan.FromHours(hours));
        _game = Game.Restart().GoToMap();
    }

    protected void Post(EventID id, object payload, int times = 1)
    {
        Game.Step();
        for (var i = 0; i < times; i++)
            EventDispatcher.Instance.PostEvent(id, payload);
    }

    /// <summary>Clicks, and lets the press feedback end.</summary>
    protected void Press(Button button)
    {
        Game.Click(button);
        Game.Run(0.15);
    }

    /// <summary>Sits through a long wait in few frames.</summary>
    protected void Linger(double seconds)
    {
        var usual = Game.FrameLength;
        Game.FrameLength = GameClock.LongestFrame;
        Game.Run(seconds);
        Game.FrameLength = usual;
    }

    protected void CloseRewards()
    {
        Game.Click("ResultPopup/Claim");
        Game.RunUntil(() => !Hub.resultPopupUI.IsRunning);
    }
}
