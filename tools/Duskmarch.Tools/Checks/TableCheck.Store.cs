/*
 * Checks what the store sells: products, currency rows, packages, big sales and the two packs.
 * CheckStore starts with the products, because the other tables refer to them by name through
 * RequireProduct. Sales and packs both end in CheckBundle, which looks their contents up in
 * _data.dataItem, so Run must have loaded the catalogue first.
 */
using Duskmarch.Game.Economy.Store;
using Duskmarch.Game.Economy.Store.Offers;
using Duskmarch.Game.Foundation.Data;

namespace Duskmarch.Tools.Checks;

internal sealed partial class TableCheck
{
    /// <summary>
    /// Highest id that a once-only sale may have, as backups carry ids 0 to 6.
    /// </summary>
    private const int LastBackedUpSale = 6;

    /// <summary>
    /// CheckBundle refuses these types in dataBigSales; a bundle lists its items and potions in
    /// datItemInfos and expInfos instead.
    /// </summary>
    private static readonly TypeItemIAP[] NeverGranted = [TypeItemIAP.bosster, TypeItemIAP.exp, TypeItemIAP.item];

    private void CheckStore()
    {
        var products = StoreProducts.Load().products;
        foreach (var product in products)
        {
            var where = In(nameof(StoreProducts), product.name);
            Require(products.Count(other => other.name == product.name) == 1, where, "needs a name of its own");
            Require(product.price > 0, where, "needs a price");
            RequirePictures(where, product.icon);
            RequireTerms(where, product.title);
        }

        CheckCurrencyRows();
        CheckPackages();
        CheckBigSale();
        CheckBundle(Packs.Load().starter, In(nameof(Packs), "starter"));
        CheckBundle(Packs.Load().seasonal, In(nameof(Packs), "seasonal"));
    }

    private void CheckCurrencyRows()
    {
        var table = InAppTable.Load();
        // A negative cost marks the free row, and there must be exactly one.
        Require(
            table.dataCoin.Count(row => row.cost < 0) == 1,
            In(nameof(InAppTable), "dataCoin"),
            "needs one free row"
        );
        foreach (var row in table.dataGem.Concat(table.dataCoin).Concat(table.dataTicket).Concat(table.dataMeat))
        {
            var where = In(nameof(InAppTable), row.icon);
            RequirePictures(where, row.icon);
            // A tag is optional, so a row without one has no term to check.
            RequireTerms(where, row.tag is null ? [] : [row.tag]);
            // Membership of dataCoin decides the rule: a coin row has no product and a cost other
            // than 0, while gems, tickets and meat need a product whose amount equals the row's
            // value.
            if (table.dataCoin.Contains(row))
                Require(row is { product: null, cost: not 0 }, where, "coins are sold for gems or a video");
            else
                RequireProduct(where, row.product, row.value);
        }
    }

    private void CheckPackages()
    {
        var packages = IAPPackageData.Load().packageDataInfos;
        foreach (var package in packages)
        {
            var where = In(nameof(IAPPackageData), package.namePack);
            Require(packages.Count(other => other.namePack == package.namePack) == 1, where, "needs a name of its own");
            RequireProduct(where, package.product);
            RequirePictures(where, package.icon);
            RequireTerms(where, package.namePack);
            // Only booster lines carry an id that is looked up here; other lines pass unchecked.
            foreach (var line in package.packageInfos.Where(line => line.typeDailyGift == TypeIAPPackage.bosster))
                Require(_data.dataItem.FindBoster(line.id) is not null, where, $"there is no booster {line.id}");
        }
    }

    private void CheckBigSale()
    {
        var sales = BigSaleDatas.Load().bigSaleDatas;
        foreach (var sale in sales)
        {
            var where = In(nameof(BigSaleDatas), sale.title);
            Require(sales.Count(other => other.id == sale.id) == 1, where, "needs an id of its own");
            // A sale that can be bought repeatedly may have any id, but a once-only sale must stay
            // within 0 to 6: id 7 passes only with isBuyOnce false.
            Require(
                sale is { isBuyOnce: false } or { id: >= 0 and <= LastBackedUpSale },
                where,
                "backups do not carry its id"
            );
            Require(sale.isBuyOnce || !sale.RemovesAds, where, "only a once-only bundle can remove ads");
            RequireProduct(where, sale.m_ProductID);
            RequirePictures(where, sale.icon);
            RequireTerms(where, sale.title);
            CheckBundle(sale, where);
        }
    }

    private void CheckBundle(Bundle bundle, string where)
    {
        // The id and type must match together, so a known id with the wrong type is reported as
        // well.
        foreach (var item in bundle.datItemInfos)
            Require(
                _data.dataItem.FindItem(item.id, item.type) is not null && item.star <= ForgeStars,
                where,
                $"there is no item {item.id} like that"
            );
        foreach (var line in bundle.dataBigSales)
            Require(!NeverGranted.Contains(line.type), where, $"a line of {line.type} grants nothing");
        foreach (var potion in bundle.expInfos)
            Require(_data.dataItem.FindExp(potion.id) is not null, where, $"there is no potion {potion.id}");
    }

    /// <summary>
    /// Name and amount must match on the same product. Packages and sales leave amount at 0, so
    /// their product must have an amount of 0 too.
    /// </summary>
    private void RequireProduct(string where, string? name, int amount = 0) =>
        Require(
            StoreProducts.Load().products.Any(product => product.name == name && product.amount == amount),
            where,
            $"there is no product \"{name}\" of that amount"
        );
}
