/*
 * Ties one pet's widgets to its row in the pet data. PetLayout fills the widgets once, and UIPet
 * calls Draw on every pet at each redraw, with isShown true for the picked one.
 */
namespace Duskmarch.Game.Menu.Pets;

/// <summary>One pet's parts of the pet screen: its card in the list, its figure and its purchase button.</summary>
public sealed class UIPetInfo(TypePet id, TypeClip clip)
{
    public readonly TypePet id = id;

    /// <summary>The pet's call.</summary>
    public readonly TypeClip clip = clip;

    public Button btn = null!;
    public Button btnBuy = null!;
    public Image card = null!;
    public Image imgIcon = null!;
    public Label txtName = null!;
    public Label txtState = null!;
    public Node imgLock = null!;

    /// <summary>The animated figure.</summary>
    public Node pet = null!;

    /// <summary>
    /// Searched anew at each read, and throws if the data has no row for this id.
    /// </summary>
    public PetInfos Definition => DataControl.Ins.dataPet.listPet.First(row => row.idPet == id);

    public bool IsTaken => UIPet.PetEquip == (int)id;

    public void Draw(bool isShown)
    {
        var row = Definition;
        card.Picture = isShown ? KitArt.CardLit : KitArt.Card;
        (imgIcon.Picture, txtName.Term) = (row.icon, row.namePet);
        imgLock.IsActive = !row.isBuy;
        // Being taken wins over the level, and the level over the lock. The number is passed in
        // each case but only "Level {0}" has a place for it; currLevelPet 0 reads as Level 1.
        txtState.SetTerm(
            IsTaken ? "At your side"
                : row.isBuy ? "Level {0}"
                : "Locked",
            row.currLevelPet + 1
        );
        txtState.Color = IsTaken ? Theme.Teal : Theme.Muted;
        btnBuy.Node.IsActive = isShown && !row.isBuy;

        pet.IsActive = isShown;
    }
}
