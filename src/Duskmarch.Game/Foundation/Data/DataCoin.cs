/*
 * Holds six balances as plain fields and gives access to them by Currency through an indexer. Load
 * and Save use the same key, Config.DATA_COIN. Setting a balance changes only this object, so it
 * reaches storage when Save is called.
 */
namespace Duskmarch.Game.Foundation.Data;

/// <summary>The wallet as it is saved. <see cref="Wallet"/> holds the rules for changing it.</summary>
public sealed class DataCoin
{
    public long coin;
    public long gem;
    public int war;
    public int ticket;
    public long meat;
    public int stone;

    /// <summary>
    /// The constructor below removes the implicit one, so this keeps an empty wallet, with every
    /// balance at zero, possible without arguments.
    /// </summary>
    public DataCoin() { }

    public DataCoin(long coin, long gem = 0)
    {
        this.coin = coin;
        this.gem = gem;
    }

    /// <summary>
    /// Each currency needs a case in both accessors; one without a case throws and changes nothing.
    /// </summary>
    public long this[Currency currency]
    {
        get =>
            currency switch
            {
                Currency.Coin => coin,
                Currency.Gem => gem,
                Currency.Ticket => ticket,
                Currency.Stone => stone,
                Currency.War => war,
                Currency.Meat => meat,
                _ => throw new ArgumentOutOfRangeException(nameof(currency)),
            };
        set
        {
            switch (currency)
            {
                case Currency.Coin:
                    coin = value;
                    break;
                case Currency.Gem:
                    gem = value;
                    break;
                case Currency.Ticket:
                    // Tickets, stones and war are ints behind a long indexer. Saturating stops at
                    // the limit where a plain cast would wrap: 3,000,000,000 is stored as
                    // 2,147,483,647. Negative values within range are stored as given.
                    ticket = int.CreateSaturating(value);
                    break;
                case Currency.Stone:
                    stone = int.CreateSaturating(value);
                    break;
                case Currency.War:
                    war = int.CreateSaturating(value);
                    break;
                case Currency.Meat:
                    meat = value;
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(currency));
            }
        }
    }

    public static DataCoin Load() => MyUtils.LoadGameData<DataCoin>(Config.DATA_COIN);

    public void Save() => MyUtils.SaveData(Config.DATA_COIN, this);
}
