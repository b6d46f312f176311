namespace Duskmarch.Game.Foundation.Data;

/// <summary>
/// The forge values of one item in one rarity. Entry n is the price and the chance of the step from n stars, and the
/// bonus at n + 1 stars. A bonus that the item's class lacks has an empty array.
/// </summary>
public sealed class EpWeaponData
{
    public int[] stoneNeed = [];
    public int[] coinNeed = [];
    public int[] ratioSuccess = [];
    public int[] ratioDamage = [];
    public int[] ratiohp = [];
    public int[] ratioHit = [];
    public int[] ratioRate = [];
    public int[] forgeCooldown = [];
    public int[] forgeDecreaseDmg = [];
    public int[] forgeAddExp = [];

    /// <summary>The bonus in one of the arrays for an item with that many stars; 0 when it has none.</summary>
    public static int AtStar(int[] bonuses, int star) =>
        star < 1 || bonuses.Length == 0 ? 0 : bonuses[Math.Min(star, bonuses.Length) - 1];
}
