/*
 * Fills the saves of a game that is already running, which Round then restarts so that play begins
 * from them. The number of cleared levels is drawn first and also sets how far the heroes are
 * trained, so map and heroes fit together. Map and bag are each loaded, changed in memory and
 * saved once at the end.
 */
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Soak;

/// <summary>Gives the running game the saves of a player who is somewhere along the campaign, with plenty to spend.</summary>
internal static class RichSave
{
    private const int Levels = 100;
    private const int MostItems = 30;

    private static readonly int[] Fortunes = [40, 3_000, 200_000, 50_000_000];

    private static DataControl Tables => DataControl.Ins;

    public static void Write(Random dice)
    {
        HeadlessGame.SkipTutorial();
        // From 0 to 100 inclusive, so an untouched and a finished campaign both occur.
        var cleared = dice.Next(Levels + 1);
        ClearLevels(cleared, dice);
        TrainHeroes(cleared, dice);
        FillBag(dice);
        foreach (var currency in Enum.GetValues<Currency>())
            Wallet.TryChange(currency, dice.Pick(Fortunes));
        foreach (var pet in Tables.dataPet.listPet)
            pet.isBuy = dice.Next(3) > 0;
        App.Settings.SetInt(Config.DATA_AUTO_FIGHT, 1);
    }

    private static void ClearLevels(int count, Random dice)
    {
        var map = DataListMap.Load();
        for (var number = 0; number < count; number++)
        {
            // With 10 levels to a stage, for example, number 23 would be stage 2, level 3, both
            // counted from zero.
            var (stage, level) = Math.DivRem(number, DataListMap.LevelsPerStage);
            map.OpenNextMap(stage, level, isHack: false, star: dice.Next(DataLevel.MaxStars) + 1);
            map.currentStage = stage;
        }
        map.Save();
    }

    private static void TrainHeroes(int cleared, Random dice)
    {
        var favourite = dice.Pick(Tables.dataHero.listHeroes);
        App.Settings.SetInt(Config.DATA_EQUIP_HERO, (int)favourite.heroType);
        foreach (var hero in Tables.dataHero.listHeroes)
        {
            // The favourite is the equipped hero, so it must be unlocked; the others have an even
            // chance. A hero that is unlocked already stays so.
            hero.LoadRecord().isUnlock |= hero == favourite || dice.Next(2) == 0;
            // With 40 levels cleared the draw gives 40 to 119, cut off at one below the hero's
            // maximum.
            hero.SaveDataHero(Math.Min(cleared + dice.Next(80), hero.maxLevel - 1), exp: 0);
        }
    }

    private static void FillBag(Random dice)
    {
        var bag = DataItem2.Load();
        for (var count = dice.Next(MostItems); count > 0; count--)
        {
            // A draw that finds no item is skipped, so the bag may get fewer items than were
            // drawn.
            var item = Tables.dataItem.FindItemAllByCoin(0, int.MaxValue, dice.Pick(Enum.GetValues<TypeItemDetail>()));
            if (item is not null)
                bag.Add(item.id, item.typeItem, item.typeItemDetail, level: dice.Next(1, 5), star: 0);
        }
        foreach (var potion in Tables.dataItem.listExps)
            bag.AddExp(potion.id, dice.Next(1, 9));
        bag.Save();
    }
}
