/*
 * Reads the tier, the next tier and the rating from the lobby each time Show is called. It listens
 * for no change, so a new rating appears only when Show is called again.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The player's rating as a bar between the emblems of their tier and the next.</summary>
public sealed class RatingGauge : Component
{
    public Image imgRankCurr = null!;
    public Image imgRankNext = null!;
    public Label txtRankCurr = null!;
    public Label txtRankNext = null!;
    public Image imgEloSlider = null!;
    public Label txtRatioElo = null!;

    public void Show(CanvasArena lobby, string separator = "/")
    {
        // The bar and the text both measure against the next tier's elo.
        var (tier, next) = (lobby.rankCurr, lobby.rankNext);
        (imgRankCurr.Picture, txtRankCurr.Term) = (tier.iconRank, tier.nameRank);
        (imgRankNext.Picture, txtRankNext.Term) = (next.iconRank, next.nameRank);
        (imgEloSlider.FillAmount, txtRatioElo.Text) = (next.Progress(lobby.Elo), $"{lobby.Elo}{separator}{next.elo}");
    }
}
