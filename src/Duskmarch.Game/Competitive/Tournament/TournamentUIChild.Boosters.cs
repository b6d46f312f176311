/*
 * Handles the booster shelf: a press on a cell selects it, and Buy purchases one of the selected
 * booster for gems. The selection is held in boosterSelect, and ShowBoosters redraws the counts
 * and ticks after a purchase and on each refresh of the screen.
 */
namespace Duskmarch.Game.Competitive.Tournament;

// Buying and ticking boosters for the next run.
public sealed partial class TournamentUIChild
{
    /// <summary>One for each booster of the catalogue.</summary>
    public TournamentBossterUI[] cells = [];
    public Label txtBossterName = null!;
    public Label txtBossterDes = null!;
    public Label txtPrice = null!;
    public Button btnBuy = null!;

    private DataSkillInfo boosterSelect = null!;

    private void WireBoosters()
    {
        btnBuy.OnPress(OnClickBuy);
        foreach (var cell in cells)
            cell.btn.OnPress(() => OnClickSelect(cell));
        // Selecting the first cell gives Buy a booster to work with before the player has pressed
        // any.
        OnClickSelect(cells[0]);
    }

    private void OnClickSelect(TournamentBossterUI cell) => ClickBosster(cell.daataBosster);

    private void ClickBosster(DataSkillInfo booster)
    {
        boosterSelect = booster;
        (txtBossterName.Term, txtBossterDes.Term) = (booster.nameItem, booster.des);
        txtPrice.Text = $"{booster.coin}";
        foreach (var cell in cells)
            cell.goSelect.IsActive = cell.daataBosster == booster;
    }

    private void OnClickBuy()
    {
        var booster = boosterSelect;
        MyUtils.Deed("booster purchase", () =>
        {
            // The booster is added only if the gems were paid, and both happen within one deed.
            if (new Price(Currency.Gem, booster.coin).TryPay())
                CanvasMenu.Ins.SaveBosster(booster.id, 1);
        });
        ShowBoosters();
    }

    private void ShowBoosters()
    {
        foreach (var cell in cells)
            cell.SetData();
    }
}
