namespace Duskmarch.Game.Battle.Results;

// The win as one deed: the map progress, the EXP, the items and the currencies are saved together the moment the last
// enemy falls, so that neither a closed window nor a killed game between the fall and the panel can lose any of it.
public sealed partial class Win
{
    /// <summary>The win has been reckoned but not saved yet: it is tried again when the panel shows and when it closes.</summary>
    private bool _isDue;

    /// <summary>A win has been decided for the panel to show, from <see cref="Settle"/> until the panel closes.</summary>
    private bool _isSettled;

    /// <summary>Between the win and its panel, coins that the hero picks up still belong to the win.</summary>
    private bool _isWaiting;

    /// <summary>
    /// Reckons the campaign win that has just been decided, from the hero's HP and the level's flags, and saves all that
    /// the panel will show. A full disk is reported; the win is then saved when the panel shows or closes.
    /// </summary>
    public void Settle()
    {
        (levelBK, stageBK) = (MapControl.Ins.level, MapControl.Ins.stage);
        CaculatorStar();
        LoadReward();
        RollDrops();
        ReckonExp();
        (_isDue, _isWaiting, _isSettled) = (true, true, true);
        TryPay();
    }

    /// <summary>Coins picked up after the win and before its panel are paid at once, and shown with the rest.</summary>
    public void PickUpLate(int coins)
    {
        if (!_isWaiting)
            return;
        var worth = WithCoinBonus(coins);
        if (_isDue || App.Faults.Guard(worth, static worth => MyUtils.Deed("late coins", () => PayCoins(worth))))
            coin += worth;
    }

    private static void PayCoins(int worth) => DataControl.Ins.SaveDataCoin(worth);

    private void TryPay()
    {
        if (_isDue)
            App.Faults.Guard(this, static win => win.Pay());
    }

    private void Pay()
    {
        var (standing, map, room) = (Hero.Standing, MapControl.Ins.stage, MapControl.Ins.countSlot);
        try
        {
            _expGain = MyUtils.Deed("win", () =>
            {
                SaveData();
                var gain = Hero.CommitExp();
                CommitItems();
                DataControl.Ins.SaveDataCoin(coin);
                DataControl.Ins.SaveDataGem(gem);
                DataControl.Ins.SaveDataStone(stone);
                return gain;
            });
            _isDue = false;
        }
        catch
        {
            // The settings are put back by the deed; what the battle holds in memory is put back here.
            Hero.Restore(standing);
            (MapControl.Ins.stage, MapControl.Ins.countSlot) = (map, room);
            _addedItems.Clear();
            App.Faults.Guard(MapControl.Ins, static map => map.LoadDataMap());
            throw;
        }
    }
}
