/*
 * Checks the numbers and picks that come from the catalogue behind DataControl.Ins: upgrade
 * values, selling prices, skins, drops and pets. Tests write their own ratios and prices into the
 * rows that the lookups return, and the calls after that work from them. Chance is fixed by
 * LoadedDice, which the constructor gives the game as its Random and a test fills just before it
 * rolls.
 */
namespace Duskmarch.Game.Tests.Foundation.Data;

public sealed class CatalogueTests : IDisposable
{
    private readonly LoadedDice _dice = new();
    private readonly HeadlessGame _game;

    public CatalogueTests() => _game = HeadlessGame.StartEmpty(platform: new Platform { Random = _dice });

    private static DataControl Data => DataControl.Ins;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The base loses its fraction first: 4.7 counts as 4, which a ratio of 50 makes 6, where 4.7
    /// itself would give 7. A level outside the two ratios takes the nearest one, so -3 adds
    /// nothing and 99 adds ten percent to 55, giving 60. Forge 3 lifts a crystal's 6 to 9, while a
    /// bow's crit is its forge level alone.
    /// </summary>
    [Theory]
    [InlineData(TypeItem.WeaponBow, 1, 20, 72, 0, 20)]
    [InlineData(TypeItem.WeaponBow, -3, 0, 55, 0, 0)]
    [InlineData(TypeItem.Skin, 99, 0, 0, 60, 0)]
    [InlineData(TypeItem.Crytal, 1, 0, 0, 0, 6)]
    [InlineData(TypeItem.Crytal, 1, 3, 0, 0, 9)]
    public void Each_item_class_adds_its_own_values(TypeItem kind, int level, int forge, int damage, int hp, int crit)
    {
        var ratios = Data.dataItemUpgrade.For(kind, TypeItemDetail.Rare);
        ratios.ratioDamage = ratios.ratiohp = [0, 10];
        ratios.ratioHit = ratios.ratioRate = [0, 50];
        var row = new ItemInfo
        {
            typeItemDetail = TypeItemDetail.Rare,
            minDamage = 55.9f,
            minHp = 55.9f,
            minCritHit = 4.7f,
            minCritRate = 4.7f,
        };

        Assert.Equal(damage, Data.GetDamageUpgrade(kind, row, level, forge));
        Assert.Equal(hp, Data.GetHpUpgrade(kind, row, level, forge));
        Assert.Equal(crit, Data.GetHitUpgrade(kind, row, level, forge));
        Assert.Equal(crit, Data.GetRateUpgrade(kind, row, level, forge));
    }

    [Fact]
    public void An_item_sells_by_its_price_level_and_rarity()
    {
        Data.dataItem.FindItem(1, TypeItemDetail.Rare)!.coin = 200;

        Assert.Equal(36, Data.GetSellItem(1, TypeItem.WeaponSwood, TypeItemDetail.Rare, 3));
        Assert.Equal(10, Data.GetSellItem(-1, TypeItem.Skin, TypeItemDetail.Rare, 3));
        // A potion is priced from its own FindExp row, and the level of 9 does not change that
        // price.
        Assert.Equal(Data.dataItem.FindExp(1)!.coin, Data.GetSellItem(1, TypeItem.Potion, TypeItemDetail.None, 9));
    }

    [Theory]
    [InlineData(8, "skin5")]
    [InlineData(9, "skin0")]
    [InlineData(-1, "skin0")]
    public void A_skin_out_of_range_is_the_first(int index, string skin) =>
        Assert.Equal(skin, Data.FindSkin(HeroType.Player2, index));

    /// <summary>
    /// The odds of kind and rarity add up: 60 is still a weapon, 61 to 90 a skin and 91 a crystal.
    /// The numbers for the set are upper bounds instead, so 15 falls in the second set, 30 in the
    /// third, and 31 goes back to the first. The fourth roll is there for weapons alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 70, 5, 0 }, TypeItem.WeaponSwood, TypeItemDetail.Normal, "Heroic")]
    [InlineData(new[] { 60, 71, 15, 4 }, TypeItem.WeaponDagger, TypeItemDetail.Rare, "King")]
    [InlineData(new[] { 61, 95, 30 }, TypeItem.Skin, TypeItemDetail.Rare, "Emperor")]
    [InlineData(new[] { 90, 96, 31 }, TypeItem.Skin, TypeItemDetail.Legendary, "Heroic")]
    [InlineData(new[] { 91, 100, 100 }, TypeItem.Crytal, TypeItemDetail.Legendary, "Heroic")]
    public void A_drop_rolls_kind_rarity_set_and_weapon_in_turn(
        int[] rolls,
        TypeItem kind,
        TypeItemDetail rarity,
        string set
    )
    {
        var drops = new DataItemDrop
        {
            listData =
            [
                new()
                {
                    typeItem = [60, 30],
                    typeItemDetail = [70, 25],
                    listIdItem = [10, 20, 30],
                },
            ],
        };
        _dice.Rolls = new(rolls);

        var item = drops.FindItemDrop(0, 0, Data.dataItem);

        Assert.Equal((kind, rarity), (item.typeItem, item.typeItemDetail));
        Assert.StartsWith(set, item.nameItem);
        Assert.Empty(_dice.Rolls);
    }

    [Fact]
    public void A_priced_pick_keeps_to_its_kinds_and_range()
    {
        var price = Data.dataItem.FindItem(1001, TypeItemDetail.Normal)!.coin;
        _dice.Rolls = new([0]);

        // Both ends of the price range count, so a range of one price still finds its skin.
        Assert.Equal(1001, Data.dataItem.FindItemByCoin(price, price, TypeItem.Skin)!.id);
        Assert.Null(Data.dataItem.FindItemByCoin(0, price - 1, TypeItem.Skin, TypeItem.Crytal));
    }

    [Fact]
    public void A_pet_goes_into_battle_at_its_saved_level()
    {
        // The key is a fixed prefix followed by the pet's enum name, so renaming the enum member
        // would lose the saved level.
        App.Settings.SetInt("DataLevelPetpet2", 3);

        Assert.Equal(3, Data.dataPet.FindPet(TypePet.pet2)!.info.level);
        Assert.Null(Data.dataPet.FindPet(TypePet.none));
    }

    private sealed class LoadedDice : Random
    {
        public Queue<int> Rolls { get; set; } = [];

        public override int Next(int minValue, int maxValue)
        {
            // Next excludes its upper bound, InRange does not. An empty queue makes Peek throw, so
            // a roll that the test did not plan fails it.
            Assert.InRange(Rolls.Peek(), minValue, maxValue - 1);
            return Rolls.Dequeue();
        }
    }
}
