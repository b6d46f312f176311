using Duskmarch.Game.Combat.Fighter;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Menu.Bag;
using Duskmarch.Game.Menu.Equipment;

namespace Duskmarch.Tools.Campaign;

/// <summary>What a hero wears at this moment, and how any other item compares.</summary>
internal sealed class Wardrobe
{
    private const float Percent = 100;

    private readonly HeroInfo _hero;

    public Wardrobe(HeroInfo hero)
    {
        _hero = hero;
        var slots = hero.LoadRecord().slotItems;
        Usable = DataItem2.Load().listData.FindAll(item => Armoury.Fits(hero.heroType, item.typeItem));
        Worn = Usable.FindAll(item => slots.Any(slot => slot.isSet && slot.id == item.id));
    }

    public List<DataItemInfo2> Usable { get; }

    public List<DataItemInfo2> Worn { get; }

    public static DataItemInfo2 Raised(DataItemInfo2 item, int levels = 0, int stars = 0) =>
        new(item.id, item.id2, item.typeItem, item.typeItemDetail, item.level + levels, item.star + stars);

    /// <summary>How much stronger the hero would be with an item in its slot, as a logarithm so that gains add up.</summary>
    public double GainFrom(DataItemInfo2 item)
    {
        var others = Worn.Where(worn => BagTab.Of(worn.typeItem) != BagTab.Of(item.typeItem));
        return Math.Log(Strength(others.Append(item)) / Strength(Worn));
    }

    // The damage that a hero deals before it falls.
    private double Strength(IEnumerable<DataItemInfo2> items)
    {
        var stats = HeroStats.Total(_hero, Loadout.Of(items));
        return (double)stats.Damage * stats.Hp * (1 + stats.CritRate / Percent * stats.CritHit / Percent);
    }
}
