using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Menu.Bag;
using Duskmarch.Game.Menu.Equipment;

namespace Duskmarch.Tools.Campaign;

/// <summary>Spends as a sensible player does between battles. Gems, boosters, pets and daily rewards are left alone.</summary>
internal static class Quartermaster
{
    /// <summary>How many of the most promising items of each slot are kept beside the worn one.</summary>
    private const int Spares = 2;

    /// <summary>The share of the best bargain's value that a hard-pressed player settles for.</summary>
    private const double LeastValueWhenPressed = 0.5;

    /// <summary>Takes the best bargains, and saves up for the best one when it is too dear.</summary>
    /// <param name="reserve">Coins that are not to be touched.</param>
    /// <param name="isPressed">After a defeat: takes a fair one that can be had now, instead of saving.</param>
    public static void Spend(HeroInfo hero, long reserve, bool isPressed)
    {
        while (true)
        {
            var purse = Math.Max(0, Wallet.Balance(Currency.Coin) - reserve);
            var bargains = new Bargains(hero).All.OrderByDescending(bargain => bargain.Value).ToList();
            var best = bargains
                .TakeWhile(bargain => bargain.Value >= bargains[0].Value * (isPressed ? LeastValueWhenPressed : 1))
                .FirstOrDefault(bargain => bargain.Price <= purse);
            if (best is null)
                return;
            best.Take();
        }
    }

    /// <param name="heir">The hero whose weapons are kept too, for when it joins.</param>
    public static void SellSpares(HeroInfo hero, HeroInfo heir)
    {
        var kept = WorthKeeping(hero).Union(WorthKeeping(heir));
        Armoury.Sell([.. DataItem2.Load().listData.Select(item => item.id).Except(kept)]);
    }

    private static IEnumerable<int> WorthKeeping(HeroInfo hero)
    {
        var wardrobe = new Wardrobe(hero);
        return wardrobe
            .Usable.GroupBy(item => BagTab.Of(item.typeItem))
            .SelectMany(slot => slot.OrderByDescending(item => wardrobe.GainFrom(AtLastLevel(item))).Take(Spares))
            .Concat(wardrobe.Worn)
            .Select(item => item.id);
    }

    private static DataItemInfo2 AtLastLevel(DataItemInfo2 item) =>
        Armoury.CanUpgrade(item) ? AtLastLevel(Wardrobe.Raised(item, levels: 1)) : item;
}
