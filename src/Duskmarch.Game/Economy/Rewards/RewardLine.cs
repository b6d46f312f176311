using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Economy.Rewards;

public enum RewardKind
{
    None,
    Gem,
    Coin,
    Item,
    Stone,
    Ticket,
    Potion,
    Booster,
    War,
}

/// <summary>What one line of a reward bundle means.</summary>
/// <param name="Id">The catalogue id of an item, a potion or a booster.</param>
public readonly record struct RewardLine(
    RewardKind Kind,
    int Id,
    int Amount,
    TypeItemDetail Rarity = TypeItemDetail.None
)
{
    private const long CoinsPerRate = 500;

    /// <summary>The words are tried in this order, and all but the first two may be any part of the text.</summary>
    public static RewardLine Read(GiftCodeType line)
    {
        var read = new RewardLine(RewardKind.None, line.Type.ConvertStringToInt(), line.Value.ConvertStringToInt());
        return line.Type switch
        {
            null => read,
            "gem" => read with { Kind = RewardKind.Gem },
            "coin" => read with { Kind = RewardKind.Coin },
            _ when Has("vkn") => read with { Kind = RewardKind.Item, Rarity = TypeItemDetail.Normal },
            _ when Has("vkr") => read with { Kind = RewardKind.Item, Rarity = TypeItemDetail.Rare },
            _ when Has("vkl") => read with { Kind = RewardKind.Item, Rarity = TypeItemDetail.Legendary },
            _ when Has("stone") => read with { Kind = RewardKind.Stone },
            _ when Has("ticket") => read with { Kind = RewardKind.Ticket },
            _ when Has("exp") => read with { Kind = RewardKind.Potion },
            _ when Has("Rate") => read with
            {
                Kind = RewardKind.Coin,
                Amount = int.CreateSaturating(read.Amount * CoinsPerRate),
            },
            _ when Has("bosster") => read with { Kind = RewardKind.Booster },
            _ when Has("war") => read with { Kind = RewardKind.War },
            _ => read,
        };

        bool Has(string word) => line.Type.Contains(word, StringComparison.Ordinal);
    }
}
