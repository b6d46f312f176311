/*
 * Checks the item catalogue and the upgrade and forge tables, as two of the passes that Run
 * starts. Both methods read _data, which Run fills first, and report through the shared Require
 * helpers. CheckItems looks at items, sets, potions, boosters and the default save, while
 * CheckUpgrades goes through each pair of item kind and rarity.
 */
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;

namespace Duskmarch.Tools.Checks;

internal sealed partial class TableCheck
{
    /// <summary>
    /// Sets the length of the forge arrays, and is also the highest star that CheckBundle accepts.
    /// </summary>
    private const int ForgeStars = 5;

    private static readonly TypeItemDetail[] Rarities =
    [
        TypeItemDetail.Normal,
        TypeItemDetail.Rare,
        TypeItemDetail.Legendary,
    ];

    private void CheckItems()
    {
        var catalogue = _data.dataItem;
        foreach (var item in catalogue.list)
        {
            var where = In("Items", item.mName);
            // The count includes the item itself, so 1 means unique, and a shared id is reported
            // for each item that has it.
            Require(
                item.id != 0 && catalogue.list.Count(other => other.id == item.id) == 1,
                where,
                "needs an id of its own"
            );
            Require(
                item.list.Select(row => row.typeItemDetail).SequenceEqual(Rarities),
                where,
                "needs the three rarities in order"
            );
            RequirePictures(where, [.. item.list.Select(row => row.icon)]);
            RequireTerms(where, item.mName);
        }

        // Pairs each kind except potions with each set name, and finds members by the set's name
        // inside mName, so renaming an item can take it out of its set.
        foreach (var kind in Enum.GetValues<TypeItem>().Except([TypeItem.Potion]))
        foreach (var set in DataItemDrop.SetNames)
            Require(
                catalogue.list.Any(item => item.typeItem == kind && item.mName.Contains(set)),
                In("Items", set),
                $"the set has no {kind}"
            );

        foreach (var potion in catalogue.listExps)
        {
            RequirePictures(In("Items", potion.nameItem), potion.icon);
            RequireTerms(In("Items", potion.nameItem), potion.nameItem);
        }

        foreach (var (index, booster) in catalogue.listSkillItem.Index())
        {
            var where = In("Items", booster.nameItem);
            Require(booster.id == index, where, "a booster's id must be its index");
            RequirePictures(where, booster.icon);
            RequireTerms(where, booster.nameItem, booster.des);
        }

        // A new TypeItemIAP value needs an icon here too, because the enum itself supplies the
        // list.
        RequirePictures(In("Items", "listIcon"), [.. Enum.GetValues<TypeItemIAP>().Select(catalogue.FindIconItem)]);
        foreach (var owned in MyUtils.LoadDefault<DataItem2>(Config.DATA_ITEM).listData)
            Require(
                catalogue.FindItem(owned) is not null,
                MyUtils.ShippedPath(Config.DATA_ITEM),
                $"item {owned.id2} is not in the catalogue"
            );
    }

    private void CheckUpgrades()
    {
        // The first item of each kind stands for the whole kind, and its id is the one used to
        // find the forge row.
        foreach (var item in _data.dataItem.list.DistinctBy(item => item.typeItem))
        foreach (var rarity in Rarities)
        {
            var (kind, upgrades) = (item.typeItem, _data.dataItemUpgrade);
            var levels = upgrades.For(kind, rarity).coin.Length;
            Require(
                levels > 0 && levels == upgrades.LastLevel(kind, rarity),
                In("ItemUpgrades", $"{rarity} {kind}"),
                "needs as many prices as ratios"
            );

            // A blank row stands in for a missing one, so the checks below can read its arrays
            // without a null test.
            var forge = _data.epItemData.FindRow(item.id, rarity) ?? new();
            var where = In("Forge", $"{rarity} {kind}");
            Require(
                forge is { stoneNeed.Length: ForgeStars, coinNeed.Length: ForgeStars, ratioSuccess.Length: ForgeStars },
                where,
                "needs prices and chances for five stars"
            );

            // A hero takes each special bonus from the last slot that has it, so a second class would overwrite it.
            (int[] Values, bool IsOwn)[] specials =
            [
                (forge.forgeCooldown, kind.IsWeapon()),
                (forge.forgeDecreaseDmg, kind == TypeItem.Skin),
                (forge.forgeAddExp, kind == TypeItem.Crytal),
            ];
            // A kind's own bonus needs five values and the others none: for a Skin,
            // forgeDecreaseDmg has five entries and forgeAddExp is empty.
            Require(
                specials.All(bonus => bonus.Values.Length == (bonus.IsOwn ? ForgeStars : 0)),
                where,
                "needs its own special bonus and no other"
            );
        }
    }
}
