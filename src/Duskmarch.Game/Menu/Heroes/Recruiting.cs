using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Menu.Heroes;

/// <summary>The rules of buying and choosing a hero. They need no screen.</summary>
public static class Recruiting
{
    public static int Price(HeroInfo hero, Currency currency) => currency == Currency.Gem ? hero.gem : hero.coin;

    /// <summary>Coins buy a hero once the campaign has reached its level; gems at any time, if it has a gem price.</summary>
    public static bool IsOffered(HeroInfo hero, Currency currency) =>
        currency == Currency.Gem ? hero.gem != 0 : DataListMap.Load().FindMissionLast() + 1 >= hero.levelToUnlock;

    /// <summary>Takes the price and unlocks the hero, both or neither.</summary>
    /// <returns>False when the hero is owned or not on offer, or the balance is short.</returns>
    /// <exception cref="SaveFileException">Nothing was paid and the hero is still locked.</exception>
    public static bool TryBuy(HeroInfo hero, Currency currency)
    {
        bool isBought;
        try
        {
            isBought = MyUtils.Deed("recruit", () =>
            {
                if (hero.LoadRecord().isUnlock || !IsOffered(hero, currency))
                    return false;
                if (!Wallet.TryChange(currency, -Price(hero, currency)))
                    return false;
                hero.heroInfo2.isUnlock = true;
                hero.SaveRecord();
                // The achievement's count belongs to the purchase, so that a stop in between neither loses nor repeats it.
                EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.SohuuHero);
                return true;
            });
        }
        catch (SaveFileException)
        {
            // The screens draw from the record in hand, which must not go on saying that the hero is owned.
            hero.LoadRecord();
            throw;
        }
        return isBought;
    }

    /// <summary>Makes a hero the one in play, in this run and the next.</summary>
    public static void Choose(HeroType hero)
    {
        MapControl.Ins.heroType = hero;
        App.Settings.SetInt(Config.DATA_EQUIP_HERO, (int)hero);
    }
}
