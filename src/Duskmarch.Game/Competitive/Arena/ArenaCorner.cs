/*
 * Fills one side of the card through three independent calls, for the name and strength, the hero
 * preview and the rating. ShowPlayer adds 1 to the level, so 0 reads as 1, and adds it as a long
 * so that the largest int cannot wrap round.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>One fighter's half of the opponent card.</summary>
public sealed class ArenaCorner : Component
{
    public Label txtName = null!;
    public Label txtLevel = null!;
    public Label txtTotalFight = null!;
    public Label txtElo = null!;
    public Image imgRank = null!;
    public Image imgEloFill = null!;

    /// <summary>Carries the previews, and rests at its parent's origin.</summary>
    public Node figure = null!;
    public EquipPlayerInfo[] ske = [];

    /// <param name="level">Counted from 0.</param>
    public void ShowPlayer(string name, int level, string power) =>
        (txtName.Text, txtLevel.Text, txtTotalFight.Text) = (name, $"{App.Text.Get("Level")} {level + 1L}", power);

    public void ShowHero(HeroType heroType, int skin) => CanvasArena.SetSkeketon(ske, heroType, skin);

    public void ShowRating(int elo, ArenaRankData tiers)
    {
        var tier = tiers.FindRankWithElo(elo);
        (txtElo.Text, imgRank.Picture) = ($"{elo}", tier.iconRank);
        // The bar looks up the tier with the held rank plus one: a fighter of rank 2 is measured
        // with FindRankNext(3).
        imgEloFill.FillAmount = tiers.FindRankNext(tier.rank + 1).Progress(elo);
    }
}
