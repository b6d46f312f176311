/*
 * Builds the pet screen and the prompt for missing meat, and hangs both on the menu hub. Build
 * creates one UIPetInfo for each pet, then fills it piece by piece: the figure on the pedestal,
 * the card in the list, the purchase button in the info panel. UIPet later switches between pets
 * by drawing these records, so nothing is built again when another pet is picked.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;
using static Duskmarch.Game.Menu.Equipment.EquipWidgets;

namespace Duskmarch.Game.Menu.Pets;

/// <summary>The pet screen: the list of pets, the one on show, and its values.</summary>
internal static class PetLayout
{
    /// <summary>
    /// The screen must be added before the prompt, which is stored in its petAskMeat field. The
    /// hub's selectLevel must already exist, since its pet button is bound here.
    /// </summary>
    public static void AddTo(CanvasMenu hub)
    {
        hub.uiPet = hub.screens.Add("PetScreen", Build);
        hub.uiPet.petAskMeat = hub.prompts.Add("AskMeat", AskMeat);
        hub.selectLevel.btnPet.OnPress(hub.uiPet.Show);
    }

    private static UIPet Build(Node node)
    {
        var ui = node.Add<UIPet>();
        // Filled before anything else, because figures, cards and purchase buttons are all made
        // from this array. UIPet picks the shown pet by its position here.
        ui.uiPetInfos =
        [
            new(TypePet.pet1, TypeClip.pet1Appear),
            new(TypePet.pet2, TypeClip.pet2Apear),
            new(TypePet.pet3, TypeClip.pet3Skill1),
        ];
        var pedestal = Pedestal(out var top, scale: 2)
            .With(
                Effect(out ui.effFeed, MenuParticles.Rising(Theme.Teal) with { Area = new(220, 30) })
                    .At(Anchor.Bottom, 0, 90),
                Effect(out ui.effUpgrade, MenuParticles.Triumph)
            );
        // Figures start hidden, and UIPetInfo.Draw then shows the one that is picked. The number
        // behind TypePet chooses the artwork, so renumbering the enum would change the figures,
        // and also the meaning of the saved PetEquip.
        foreach (var info in ui.uiPetInfos)
        {
            info.pet = top.AddChild($"{info.id}", figure => figure.Hide());
            info.pet.Add(new Figure($"Pets/Pet{(int)info.id}"));
        }

        (ui.content, ui.btnClose) = Page(
                node,
                "Pets",
                Row(
                        Slab(Array.ConvertAll(ui.uiPetInfos, PetCard)).Width(240),
                        Stack(pedestal).Fill(),
                        ui.infoParent = Box.Of(InfoPanel(ui).Node)
                    )
                    .Fill()
            )
            .WithHeader(Chip(Icons.Meat, out ui.txtMeat));
        return ui;
    }

    /// <summary>
    /// Keeps both the card, whose picture Draw swaps to mark the pet on show, and the button around
    /// it, which UIPet binds.
    /// </summary>
    private static Button PetCard(UIPetInfo info)
    {
        info.card = Card(
                Medallion(out info.imgIcon, 104)
                    .With(Icon(Icons.Lock, 40).At(Anchor.BottomRight, 6, 0).As(out info.imgLock)),
                info.txtName = Heading().Tint(Theme.Parchment),
                info.txtState = Caption()
            )
            .Named($"{info.id}")
            .Gap(0)
            .Fill();
        return info.btn = Clickable(info.card);
    }

    /// <summary>
    /// The purchase buttons and the feeding column share one stack 150 high. They do not cover each
    /// other, because Draw shows a purchase button only for the shown pet while it is not bought,
    /// and LoadDataPet shows the column only once it is.
    /// </summary>
    private static Image InfoPanel(UIPet ui) =>
        Slab(
                Row(ui.txtNamePet = Heading().Sized(34).Left().FillWidth(), ui.txtLevel = Number()),
                Bar(out ui.imgFillLevel, Theme.Teal).With(ui.txtExp = Caption()),
                ui.txtDes = Paragraph().FillHeight(),
                Row(Note("Now"), Note("NextLevel").Width(70).Right()).Gap(8).Pad(16, 0).Right(),
                StatPairs(out ui.txtNow, out ui.txtNext),
                Stack(
                        Array.ConvertAll(ui.uiPetInfos, info => info.btnBuy = BuyButton(ui, info)),
                        Column(
                                ui.btnFeed = TealButton("Feed", Icons.Meat).Large().FillWidth(),
                                ui.btnEquip = GoldButton("Take along", Icons.Paw).FillWidth()
                            )
                            .FillWidth()
                            .As(out ui.infoUpgrade)
                    )
                    .FillWidth()
                    .Height(150)
            )
            .Named("Info")
            .Width(400)
            .Gap(10);

    /// <summary>
    /// The handler captures its own info, so a purchase that completes after the player has moved
    /// on still goes to the right pet.
    /// </summary>
    private static Button BuyButton(UIPet ui, UIPetInfo info)
    {
        var purchase = StoreWidgets.Purchase($"{info.id}");
        purchase.Purchased += () => ui.OnBuyComplete(info);
        return purchase.btn.Large().FillWidth();
    }

    /// <summary>
    /// Has no close button, so the player leaves by Cancel or by the shop button, which both hide
    /// the node. The node is returned because UIPet only needs to show it.
    /// </summary>
    private static Node AskMeat(Node node)
    {
        var ui = node.Add<PopupAskPet>();
        ui.content = Dialog(
                node,
                "No meat",
                580,
                Stack(Glow(Theme.Gold.WithAlpha(0.3f), 190), Icon(Icons.Meat, 96)),
                Paragraph("Meat is sold in the arena shop, for war coins.").Sized(22),
                Row(ui.btnCancel = PlainButton("Cancel"), ui.btnPvpShop = GoldButton("To the arena shop"))
            )
            .WithoutClose()
            .Content;
        return node;
    }
}
