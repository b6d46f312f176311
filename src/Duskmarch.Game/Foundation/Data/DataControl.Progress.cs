namespace Duskmarch.Game.Foundation.Data;

// The wallet as the result panels use it, the doubling purchases and the tournament bests.
public sealed partial class DataControl
{
    /// <summary>The best tournament score. It starts from the survival best, and only ever rises.</summary>
    public static int HighScoreTournament
    {
        get
        {
            if (!App.Settings.Has(Config.HIGH_SCORE_TOURNAMNET))
                App.Settings.SetInt(Config.HIGH_SCORE_TOURNAMNET, App.Settings.GetInt(Config.DATA_HIGH_SCORE));
            return App.Settings.GetInt(Config.HIGH_SCORE_TOURNAMNET);
        }
        set => StoreIfHigher(Config.HIGH_SCORE_TOURNAMNET, value);
    }

    /// <summary>The best wave reached. It only ever rises.</summary>
    public static int BestWaveTournament
    {
        get => App.Settings.GetInt(Config.HightWave);
        set => StoreIfHigher(Config.HightWave, value);
    }

    public static void ResetPref() => App.Settings.Delete(Config.HIGH_SCORE_TOURNAMNET);

    public bool SaveDataCoin(long coin) => Wallet.TryChange(Currency.Coin, coin);

    public bool SaveDataGem(long gem) => Wallet.TryChange(Currency.Gem, gem);

    public bool SaveDataStone(int stone) => Wallet.TryChange(Currency.Stone, stone);

    /// <summary>The coins held, or the gems when <paramref name="coin"/> is false.</summary>
    public long GetDataCoin(bool coin) => Wallet.Balance(coin ? Currency.Coin : Currency.Gem);

    public void SetDoubleCoin() => App.Settings.SetInt(Config.BUY_DOUBLE_COIN, 1);

    public void SetDoubleExp() => App.Settings.SetInt(Config.BUY_DOUBLE_EXP, 1);

    public bool GetDoubleCoin() => App.Settings.GetInt(Config.BUY_DOUBLE_COIN) == 1;

    public bool GetDoubleExp() => App.Settings.GetInt(Config.BUY_DOUBLE_EXP) == 1;

    private static void StoreIfHigher(string key, int value)
    {
        if (value > App.Settings.GetInt(key))
            App.Settings.SetInt(key, value);
    }
}
