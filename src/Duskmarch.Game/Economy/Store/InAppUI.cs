/*
 * Fills four of the store's tabs from the currency table when the page is created, then opens the
 * gem tab. A StoreSection value is used as an index into tabInfo, both to fill a tab and to select
 * one, so the enum and the array must keep the same order.
 */
namespace Duskmarch.Game.Economy.Store;

/// <summary>The store's tabs. Each has the number of its place.</summary>
public enum StoreSection
{
    Gems,
    Coins,
    Packages,
    Investment,
    Tickets,
    Meat,
}

/// <summary>The store page of the shop.</summary>
public sealed class InAppUI : Component
{
    public TabInfo[] tabInfo = [];
    public Func<TypeInApp, Template> rowPrefab = null!;

    public void OnClickTab(StoreSection tab)
    {
        foreach (var (index, info) in tabInfo.Index())
        {
            if (index == (int)tab)
                info.Select();
            else
                info.UnSelect();
        }
    }

    protected override void OnCreate()
    {
        var table = InAppTable.Load();
        Fill(StoreSection.Gems, TypeInApp.gem, table.dataGem);
        Fill(StoreSection.Coins, TypeInApp.coin, table.dataCoin);
        Fill(StoreSection.Tickets, TypeInApp.ticket, table.dataTicket);
        Fill(StoreSection.Meat, TypeInApp.meat, table.dataMeat);

        foreach (var (index, info) in tabInfo.Index())
            info.btnTab.OnClick(() => OnClickTab((StoreSection)index));
        OnClickTab(StoreSection.Gems);
    }

    /// <summary>
    /// Makes the template for the kind once, then creates one row from it for each entry, under the
    /// tab's content. An empty array leaves the tab without rows.
    /// </summary>
    private void Fill(StoreSection tab, TypeInApp kind, InAppData[] rows)
    {
        var template = rowPrefab(kind);
        foreach (var row in rows)
            template.Create(tabInfo[(int)tab].content).Require<InAppInfo>().SetData(kind, row);
    }
}
