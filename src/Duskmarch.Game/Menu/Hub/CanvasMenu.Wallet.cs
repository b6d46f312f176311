using System.Globalization;

namespace Duskmarch.Game.Menu.Hub;

// A balance test ignores the amount's sign. A change that would overdraw is refused without a word.
public sealed partial class CanvasMenu
{
    /// <summary>The player pressed the plus beside a balance.</summary>
    public event Action<Currency>? MoreRequested;

    /// <summary>The balances now on show.</summary>
    internal List<BalanceLabel> Balances { get; } = [];

    private bool _isBalanceDue;

    public bool ChechBuyCoin(long amount) => Wallet.Covers(Currency.Coin, amount);

    public bool ChechBuyGem(long amount) => Wallet.Covers(Currency.Gem, amount);

    public bool ChechBuyMeat(long amount) => Wallet.Covers(Currency.Meat, amount);

    public bool ChechBuyTicket(long amount) => Wallet.Covers(Currency.Ticket, amount);

    public bool ChechBuyWar(long amount) => Wallet.Covers(Currency.War, amount);

    public bool CheckBuyStone(long amount) => Wallet.Covers(Currency.Stone, amount);

    public void SaveDataCoin(long amount) => Change(Currency.Coin, amount);

    public void SaveDataGem(int amount) => Change(Currency.Gem, amount);

    public void SaveDataStone(int amount) => Change(Currency.Stone, amount);

    public void SaveDataTicket(int amount) => Change(Currency.Ticket, amount);

    public void SaveDataWar(Label? label, int amount)
    {
        if (Wallet.TryChange(Currency.War, amount))
            label?.Text = Wallet.Balance(Currency.War).ToString(CultureInfo.InvariantCulture);
    }

    public void SaveDataMeat(int amount)
    {
        if (Wallet.TryChange(Currency.Meat, amount))
            EventDispatcher.Instance.PostEvent(EventID.ChangeMeat);
    }

    /// <summary>The balance of coins (0), gems, tickets, stones or war coins (4); 0 for any other id.</summary>
    public long GetDataCoin(int id) =>
        (Currency)id is >= Currency.Coin and <= Currency.War ? Wallet.Balance((Currency)id) : 0;

    public long GetDataMeat() => Wallet.Balance(Currency.Meat);

    public void ResetCoin() => Reset(Currency.Coin);

    public void ResetGem() => Reset(Currency.Gem);

    public void ResetStone() => Reset(Currency.Stone);

    public void ResetTicket() => Reset(Currency.Ticket);

    /// <summary>
    /// Brings every balance on show up to date. Inside a deed that waits for the next frame, when the deed is saved
    /// or undone, so that the balances never show what a full disk refused.
    /// </summary>
    public void SetTextCoin()
    {
        if (App.Deeds.Current is not null)
        {
            if (!_isBalanceDue)
                Delay(0, SetTextCoin);
            _isBalanceDue = true;
            return;
        }
        _isBalanceDue = false;
        var wallet = DataCoin.Load();
        foreach (var balance in Balances)
            balance.Show(wallet);
    }

    internal void RequestMore(Currency currency) => MoreRequested?.Invoke(currency);

    private void Change(Currency currency, long amount)
    {
        if (Wallet.TryChange(currency, amount))
            SetTextCoin();
    }

    private void Reset(Currency currency) => Change(currency, -Wallet.Balance(currency));
}
