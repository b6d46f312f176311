using Duskmarch.Engine.Storage;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Online.Mail;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Tools.Soak;

/// <summary>Reads every save of the running game, and fails if one is damaged or holds less than nothing.</summary>
internal static class SaveAudit
{
    // A damaged one of these raises nothing: it is set aside.
    private static readonly string[] Dispensable = [SettingsStore.FileName, Config.DATA_MAIL, Config.DATA_FILE_HISTORY];

    public static void Check()
    {
        DataListMap.Load();
        Mailbox.NewestFirst();
        ArenaHistoryDataInfos.Load();
        _ = new SettingsStore(App.Data, NullLogger.Instance);
        if (Array.Find(Dispensable, file => App.Data.Exists($"{file}.damaged-1")) is { } damaged)
            throw new SoakFault($"{damaged} did not load.");

        foreach (var (name, amount) in Balances().Where(balance => !(balance.Amount >= 0)))
            throw new SoakFault($"The balance of {name} is {amount}.");
    }

    private static IEnumerable<(string Name, double Amount)> Balances()
    {
        var (wallet, tables) = (DataCoin.Load(), DataControl.Ins);
        foreach (var currency in Enum.GetValues<Currency>())
            yield return ($"{currency}", wallet[currency]);
        foreach (var potions in DataItem2.Load().FindExp())
            yield return ($"potion {potions.id2}", potions.countEXP);
        for (var i = 0; i < tables.dataItem.listSkillItem.Length; i++)
            yield return ($"booster {i}", App.Settings.GetInt(Config.COUNT_BUY_BOSSTER + i));

        // Not through the hero, whose record in memory the game may be using.
        foreach (var file in tables.dataHero.listHeroes.Select(hero => hero.fileDataHero))
            yield return ($"EXP in {file}", MyUtils.LoadGameData<HeroInfo2>(file).exp);
    }
}
