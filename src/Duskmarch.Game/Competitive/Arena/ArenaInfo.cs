/*
 * Copies the lobby's figures into the card's labels each time the card is enabled, so a change
 * made while it is open shows at the next opening.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The player's card: their record, their tier and what it grants.</summary>
public sealed class ArenaInfo(CanvasArena lobby) : BannerPopup
{
    public RatingGauge gauge = null!;
    public Label txtPower = null!;
    public Label txtWinRate = null!;
    public Label txtTotalMatch = null!;
    public Label txtNeedElo = null!;
    public Label txtBenefit = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        gauge.Show(lobby);
        txtPower.Text = lobby.PowerText;
        txtWinRate.Text = $"{FighterFacts.WinRate(lobby.totalWin, lobby.totalMatch):F0}%";
        txtTotalMatch.Text = $"{lobby.totalMatch}";
        // The rating still missing to the next tier's bound: 1200 against 1130 shows 70.
        txtNeedElo.Text = $"{lobby.rankNext.elo - lobby.Elo}";
        txtBenefit.Text = string.Join('\n', lobby.rankCurr.DescribeBenefits());
    }
}
