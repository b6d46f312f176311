namespace Duskmarch.Game.Battle;

public sealed partial class GameManager
{
    public static float GetDamage(int level, float start) => GetResult(level, start, 8);

    public static float GetHp(int level, float start) => GetResult(level, start, 10);

    public static float GetDamageEnemy(int level, float start) => GetResult(level, start, 10);

    public static float GetHpEnemy(int level, float start) => GetResult(level, start, 5);

    /// <summary>Crit damage does not grow with level.</summary>
    public static float GetCritHit(int level, float start) => start;

    /// <summary>Crit rate does not grow with level.</summary>
    public static float GetCritRate(int level, float start) => start;

    /// <summary>A stat that grows by <paramref name="ratio"/> percent with each level above 0.</summary>
    public static float GetResult(int level, float start, float ratio) =>
        (start + ratio * start / 100) * MathF.Pow(1 + ratio / 100, level - 1);

    /// <summary>A stat that grows by its own percentage at each level, truncated each time.</summary>
    public static int GetResultItem(int level, int start, int[] ratio) =>
        ratio.Take(level).Aggregate(start, (value, percent) => value + value * percent / 100);

    public static float GetRewardSurvival(int wave)
    {
        var reward = 100f;
        for (var next = 2; next <= wave; next++)
            reward += (next + 5) / 100f * reward + 10 * next;
        return reward;
    }
}
