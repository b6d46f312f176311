/*
 * Fills its pairs of icon and label from the catalogue's boosters, once, on creation.
 */
namespace Duskmarch.Game.Economy.Store.Offers;

/// <summary>Advertises a pack of every booster. It sells and grants nothing.</summary>
public sealed class ChristmasUI : PopupBase
{
    public Image[] parentImg = [];
    public Label[] parentText = [];
    public Button btnClose = null!;

    protected override void OnCreate()
    {
        btnClose.OnPress(Node.Hide);
        // Zip stops at the shortest of the three, so a booster without a slot is not shown.
        foreach (var (booster, image, label) in DataControl.Ins.dataItem.listSkillItem.Zip(parentImg, parentText))
        {
            image.Picture = booster.icon;
            label.SetTerm("+10 Boosster {0}", App.Text.Get(booster.nameItem));
        }
    }
}
