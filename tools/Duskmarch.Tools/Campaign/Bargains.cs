using Duskmarch.Game.Economy.Shop;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Menu.Equipment;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Campaign;

/// <summary>A way to turn coins into strength, with the gain measured as in <see cref="Wardrobe.GainFrom"/>.</summary>
internal sealed record Bargain(long Price, double Gain, Action Take)
{
    public double Value => Gain / Price;
}

/// <summary>Everything that the menus offer a hero for coins: upgrades, the shop's equipment, stars and skill levels.</summary>
internal sealed class Bargains(HeroInfo hero)
{
    /// <summary>Roughly how much of a hero's strength lies in one skill.</summary>
    private const double SkillShare = 0.2;

    private readonly Wardrobe _wardrobe = new(hero);

    public IEnumerable<Bargain> All => Upgrades.Concat(Purchases).Concat(Stars).Concat(Skills).Where(b => b.Gain > 0);

    private IEnumerable<Bargain> Upgrades => _wardrobe.Usable.SelectMany(item => AtEachLevel(item, 0, () => item.id));

    private IEnumerable<Bargain> Purchases =>
        from item in DataControl.Ins.dataItem.list
        where Armoury.Fits(hero.heroType, item.typeItem)
        from row in item.list.Where(ShopItemDetail.SellsForCoins)
        let bought = new DataItemInfo2(0, item.id, item.typeItem, row.typeItemDetail, level: 1, star: 0)
        from bargain in AtEachLevel(bought, row.coin, () => Buy(row))
        select bargain;

    private IEnumerable<Bargain> Stars =>
        from item in _wardrobe.Worn
        let forging = Forging.For(item.id)
        where forging is not null && Wallet.Covers(Currency.Stone, forging.Stone)
        let gain = _wardrobe.GainFrom(Wardrobe.Raised(item, stars: 1)) * forging.Chance / 100
        select new Bargain(forging.Coin, gain, () => Forge(forging));

    private IEnumerable<Bargain> Skills =>
        from index in Enumerable.Range(0, hero.dataSkill.listSkill.Count)
        where Training.IsSkillUnlocked(hero, index)
        let price = Training.SkillPrice(hero, index)
        where price is not null
        let levels = hero.dataSkill.listSkill[index].dataLevel
        let now = hero.dataSkill.GetLevelSkill(index)
        let gain = SkillShare * Math.Log(levels[now + 1].attackPer[0] / levels[now].attackPer[0])
        select new Bargain(price.Value, gain, () => Training.TryUpgradeSkill(hero, index));

    private static int Buy(ItemInfo row)
    {
        Wallet.TryChange(Currency.Coin, -row.coin);
        CanvasMenu.Ins.AddItem(row.id, row.typeItemDetail, count: 1, star: 0);
        return DataItem2.Load().listData[^1].id;
    }

    private static void Forge(Forging forging) => forging.TryForge();

    // A new item may overtake the worn one only after some upgrades, so each level that it can reach is a bargain of its own.
    private IEnumerable<Bargain> AtEachLevel(DataItemInfo2 item, long price, Func<int> obtain)
    {
        for (var levels = 0; ; levels++)
        {
            var (raised, upgrades) = (Wardrobe.Raised(item, levels), levels);
            yield return new Bargain(price, _wardrobe.GainFrom(raised), () => UpgradeAndWear(obtain(), upgrades));
            if (!Armoury.CanUpgrade(raised))
                yield break;
            price += Armoury.UpgradePrice(raised);
        }
    }

    private void UpgradeAndWear(int id, int upgrades)
    {
        for (var i = 0; i < upgrades; i++)
            Armoury.TryUpgrade(id);
        Armoury.Equip(hero, id);
    }
}
