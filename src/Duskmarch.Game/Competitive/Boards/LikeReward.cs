/*
 * Draws a number and returns a gift with a single line chosen by it.
 */
using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Competitive.Boards;

/// <summary>What a like in the hall of fame earns.</summary>
internal static class LikeReward
{
    private const int GemPercent = 5;
    private const int CoinPercent = 30;

    public static GiftCodeInfor Roll()
    {
        // The arms are tested in order, so the bounds add up: 1 to 5 gives gems, 6 to 35 coins,
        // and anything higher exp1.
        GiftCodeType line = App.Random.Int(1, 101) switch
        {
            <= GemPercent => new("gem", "3"),
            <= GemPercent + CoinPercent => new("coin", "1000"),
            _ => new("exp1", "1"),
        };
        return new GiftCodeInfor { Values = [line] };
    }
}
