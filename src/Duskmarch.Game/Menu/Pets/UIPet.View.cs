/*
 * Writes the state of the picked pet into the screen. LoadDataPet is the full redraw, which the
 * other half of the class calls after a pick, a purchase, a feeding or a change of companion.
 * ShowMeat refreshes the balance alone, for changes that leave the pet as it is.
 */
namespace Duskmarch.Game.Menu.Pets;

// Draws the pet on show.
public sealed partial class UIPet
{
    public Label txtNamePet = null!;
    public Label txtDes = null!;
    public Label txtLevel = null!;
    public Label txtExp = null!;
    public Label txtMeat = null!;

    /// <summary>Damage, HP, crit damage and crit rate, now and at the next level.</summary>
    public Label[] txtNow = [];
    public Label[] txtNext = [];
    public Image imgFillLevel = null!;

    /// <summary>The feeding and the taking, which only a bought pet offers.</summary>
    public Node infoUpgrade = null!;

    private void LoadDataPet()
    {
        // Every pet is drawn, not just the shown one, since the cards and figures of the others
        // must lose their highlight.
        foreach (var info in uiPetInfos)
            info.Draw(isShown: info == Shown);

        var (now, next) = PetCare.Levels(currPet);
        (txtNamePet.Term, txtDes.Term) = (currPet.namePet, currPet.des);
        txtLevel.SetTerm("Level {0}", now.level + 1);
        Write(txtNow, now);
        Write(txtNext, next);
        // At the last level Levels returns the same values twice, so the bar is full and the text
        // says Max, with no requirement to measure against.
        imgFillLevel.FillAmount = now == next ? 1 : currPet.currExp / next.exp;
        txtExp.Text = now == next ? App.Text.Get("Max") : $"{currPet.currExp}/{next.exp}";

        infoUpgrade.IsActive = currPet.isBuy;
        ViewEquip();
        ShowMeat();
    }

    private void ViewEquip()
    {
        btnEquip.IsInteractable = !Shown.IsTaken;
        btnEquip.Label!.Term = Shown.IsTaken ? "At your side" : "Take along";
    }

    private static void Write(Label[] labels, PetInfo values)
    {
        labels[0].Text = $"{values.damage}";
        labels[1].Text = $"{values.hp}";
        labels[2].Text = $"{values.critDamge}%";
        labels[3].Text = $"{values.critRate}%";
    }

    private void ShowMeat() => txtMeat.Text = $"{CanvasMenu.Ins.GetDataMeat():N0}";
}
