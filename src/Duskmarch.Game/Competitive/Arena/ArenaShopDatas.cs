using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>What war coins buy.</summary>
public sealed class ArenaShopDatas
{
    public List<ArenaShopData> arenaData = [];

    public static ArenaShopDatas Load() => App.Content.Load<ArenaShopDatas>(DataControl.TablePath("ArenaShop"));
}

public sealed class ArenaShopData
{
    /// <summary>A word of the reward bundles (see <see cref="RewardLine"/>), or "meat", which they lack.</summary>
    public string item = "";
    public string title = "";
    public int count;
    public int cost;
    public Picture icon = null!;

    public CellFrame Frame => (CellFrame)RewardLine.Read(Bundle.Values[0]).Rarity;

    /// <summary>Whether the code names goods that exist.</summary>
    public bool IsKnown => IsMeat || GiftControl.Ins.GetGift(Bundle)[0] is not null;

    private bool IsMeat => item.Contains("meat", StringComparison.Ordinal);

    private GiftCodeInfor Bundle => new() { Values = [new(item, $"{count}")] };

    public void Grant()
    {
        if (IsMeat)
            CanvasMenu.Ins.SaveDataMeat(count);
        else
            GiftControl.Ins.SaveGift(Bundle);
    }
}
