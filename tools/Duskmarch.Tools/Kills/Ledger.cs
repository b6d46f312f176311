using System.Globalization;
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Online.Client;
using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// What the player owns and has done, as named whole numbers: the wallet, the bag, the heroes, the pets, the map, the
/// mailbox, the counts of the achievements and daily quests, the rating and fights that the server holds for the player,
/// and whatever marks a deed adds. Read from a running game, and passed between processes as one line.
/// </summary>
internal sealed class Ledger
{
    // A hero's experience is a fraction; a thousandth of a point is finer than any payout.
    private const int ExpScale = 1000;

    private readonly SortedDictionary<string, long> _values = new(StringComparer.Ordinal);

    public long this[string name]
    {
        get => _values.GetValueOrDefault(name);
        set => _values[name] = value;
    }

    /// <summary>Reads what every deed may change.</summary>
    public static Ledger Read()
    {
        var ledger = new Ledger();
        foreach (var currency in Enum.GetValues<Currency>())
            ledger[$"wallet.{currency}"] = (long)Wallet.Balance(currency);

        var (bag, tables) = (DataItem2.Load(), DataControl.Ins);
        var gear = bag.listData.FindAll(item => item.typeItem != TypeItem.Potion);
        (ledger["bag.items"], ledger["bag.levels"], ledger["bag.stars"]) = (
            gear.Count,
            gear.Sum(item => item.level),
            gear.Sum(item => item.star)
        );
        foreach (var potions in bag.FindExp())
            ledger[$"bag.potion{potions.id2}"] += potions.countEXP;
        for (var i = 0; i < tables.dataItem.listSkillItem.Length; i++)
            ledger[$"booster{i}"] = App.Settings.GetInt(Config.COUNT_BUY_BOSSTER + i);

        foreach (var hero in tables.dataHero.listHeroes)
        {
            var record = hero.LoadRecord();
            ledger[$"{hero.heroType}.unlocked"] = record.isUnlock ? 1 : 0;
            ledger[$"{hero.heroType}.level"] = record.currentLevel;
            ledger[$"{hero.heroType}.exp"] = (long)Math.Round(record.exp * ExpScale);
        }
        foreach (var pet in tables.dataPet.listPet)
            ledger[$"pet{pet.idPet}.bought"] = pet.isBuy ? 1 : 0;

        var levels = DataListMap.Load().listStage.SelectMany(stage => stage.listLevel).ToList();
        (ledger["map.stars"], ledger["map.cleared"], ledger["map.open"]) = (
            levels.Sum(level => level.star),
            levels.Count(level => level.status == DataLevel.Cleared),
            levels.Count(level => level.status == DataLevel.Open)
        );
        ledger["mail.claimed"] = Mailbox.NewestFirst().Count(mail => mail.isClaim);
        ReadQuests(ledger);
        ReadServer(ledger);
        return ledger;
    }

    private static void ReadQuests(Ledger ledger)
    {
        foreach (var kind in Enum.GetValues<TypeQuest>())
            (ledger[$"quest.{kind}"], ledger[$"quest.{kind}.tier"]) = (
                Quest.GetCurrent(kind),
                Quest.GetCurrentIndex(kind)
            );
        foreach (var daily in DailyQuestData.Load().listDaily)
            (ledger[$"daily{daily.id}"], ledger[$"daily{daily.id}.taken"]) = (daily.Count, daily.IsTaken ? 1 : 0);
    }

    /// <summary>The player's standing in the server's last reply, when the game has one and is signed in.</summary>
    private static void ReadServer(Ledger ledger)
    {
        var server = ServerManager.Instance;
        if (server.userInfo is not { } own || own.user_id != server.User_Id)
            return;
        (ledger["server.rating"], ledger["server.fights"]) = (own.elo, own.total_match);
    }

    /// <summary>How this state stands between the state before a deed and the state after it.</summary>
    public Standing Against(Ledger before, Ledger after)
    {
        var names = _values.Keys.Union(before._values.Keys).Union(after._values.Keys).ToList();
        if (names.All(name => this[name] == before[name]))
            return Standing.NotDone;
        if (names.All(name => this[name] == after[name]))
            return Standing.Done;
        var isBeyond = names.Any(name =>
        {
            var (made, due) = (this[name] - before[name], after[name] - before[name]);
            return due != 0 && Math.Sign(made) == Math.Sign(due) && Math.Abs(made) > Math.Abs(due);
        });
        return isBeyond ? Standing.Beyond : Standing.Torn;
    }

    /// <summary>The values in which this state differs from another, for a report.</summary>
    public string Difference(Ledger other) =>
        string.Join(
            ", ",
            _values
                .Keys.Union(other._values.Keys)
                .Where(name => this[name] != other[name])
                .Select(name => $"{name} {other[name]}->{this[name]}")
        );

    public override string ToString() =>
        string.Join(" ", _values.Select(pair => $"{pair.Key}={pair.Value.ToString(CultureInfo.InvariantCulture)}"));

    public static Ledger Parse(string line)
    {
        var ledger = new Ledger();
        foreach (var pair in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, value) = (pair[..pair.IndexOf('=')], pair[(pair.IndexOf('=') + 1)..]);
            ledger[name] = long.Parse(value, CultureInfo.InvariantCulture);
        }
        return ledger;
    }
}

/// <summary>Where a state lies between before and after a deed.</summary>
internal enum Standing
{
    NotDone,
    Done,
    Torn,
    Beyond,
}
