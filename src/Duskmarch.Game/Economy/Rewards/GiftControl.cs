using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Economy.Rewards;

/// <summary>One line of a bundle as it is shown.</summary>
public sealed record ItemGiftCodeData(Picture icon, int value, CellFrame frame = CellFrame.Plain);

/// <summary>Shows and grants the reward bundles of gift codes, mail, seasons and the wheel.</summary>
public sealed class GiftControl : Singleton<GiftControl>
{
    public readonly Template prefabGift = GiftCellLayout.Template;

    /// <summary>One entry for each line of the bundle; null where the line names nothing known.</summary>
    public ItemGiftCodeData?[] GetGift(GiftCodeInfor bundle) =>
        [.. bundle.Values.Select(RewardLine.Read).Select(Describe)];

    /// <summary>
    /// Pays every line as one deed before it returns, so it is safe to call while the scene or the program ends.
    /// Called inside a deed, it is part of that one.
    /// </summary>
    /// <exception cref="SaveFileException">Nothing was granted.</exception>
    public void SaveGift(GiftCodeInfor bundle) => MyUtils.Deed("gift", () =>
        {
            foreach (var line in bundle.Values)
                Grant(RewardLine.Read(line));
        });

    /// <summary>Grants a bundle as one deed, and then shows it in the reward popup.</summary>
    /// <exception cref="SaveFileException">Nothing was granted, and nothing is shown.</exception>
    public void Present(GiftCodeInfor bundle)
    {
        SaveGift(bundle);
        Show(bundle);
    }

    /// <summary>Shows a bundle that has been granted in the reward popup, which pays nothing more when it closes.</summary>
    public void Show(GiftCodeInfor bundle) =>
        CanvasMenu.Ins.resultPopupUI.Init(
            GetGift(bundle).OfType<ItemGiftCodeData>().Select(line => new ItemClameInfo(line.icon, line.value))
        );

    /// <summary>Replaces a node's children with a cell for each line.</summary>
    public void ShowCells(GiftCodeInfor bundle, Node parent) => ShowCells(GetGift(bundle), parent);

    public void ShowCells(IEnumerable<ItemGiftCodeData?> lines, Node parent)
    {
        parent.HideChild();
        foreach (var line in lines.OfType<ItemGiftCodeData>())
            prefabGift.Spawn(parent).Require<ItemGiftCodeInfo>().Init(line);
    }

    private static ItemGiftCodeData? Describe(RewardLine line)
    {
        var catalogue = DataControl.Ins.dataItem;
        var icon = line.Kind switch
        {
            RewardKind.Gem => Icons.Gem,
            RewardKind.Coin => Icons.Coin,
            RewardKind.Stone => Icons.Stone,
            RewardKind.Ticket => Icons.Ticket,
            RewardKind.War => Icons.WarCoin,
            RewardKind.Item => catalogue.FindItem(line.Id, line.Rarity)?.icon,
            RewardKind.Potion => catalogue.FindExp(line.Id)?.icon,
            RewardKind.Booster => catalogue.FindBoster(line.Id)?.icon,
            _ => null,
        };
        return icon is null ? null : new(icon, line.Kind == RewardKind.Item ? 1 : line.Amount, (CellFrame)line.Rarity);
    }

    private static void Grant(RewardLine line)
    {
        var hub = CanvasMenu.Ins;
        switch (line.Kind)
        {
            case RewardKind.Gem:
                hub.SaveDataGem(line.Amount);
                break;
            case RewardKind.Coin:
                hub.SaveDataCoin(line.Amount);
                break;
            case RewardKind.Stone:
                hub.SaveDataStone(line.Amount);
                break;
            case RewardKind.Ticket:
                hub.SaveDataTicket(line.Amount);
                break;
            case RewardKind.War:
                hub.SaveDataWar(null, line.Amount);
                break;
            case RewardKind.Item:
                GrantItems(line);
                break;
            case RewardKind.Potion:
                hub.SaveExp(line.Id, line.Amount);
                break;
            case RewardKind.Booster:
                hub.SaveBosster(line.Id, line.Amount);
                break;
        }
    }

    private static void GrantItems(RewardLine line)
    {
        if (
            line.Amount == 0
            || CanvasMenu.Ins.AddItem(line.Id, line.Rarity, line.Amount, star: 0) is null
            || line.Rarity == TypeItemDetail.Normal
        )
            return;

        // The hub has counted the first copy towards its achievement.
        var achievement = line.Rarity == TypeItemDetail.Rare ? TypeQuest.collector1 : TypeQuest.grandMaster1;
        for (var copy = 1; copy < line.Amount; copy++)
            EventDispatcher.Instance.PostEvent(EventID.Quest, achievement);
    }
}
