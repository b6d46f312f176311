/*
 * Builds the items tab as a bag column beside a detail panel, and fills in the fields of the given
 * EquipStatic as the widgets are made. Build makes the tabs, the bag and the row of selling
 * buttons, while DetailPanel makes the panel and its DetailItemUI. EquipStatic is attached as the
 * last step, when the tabs and buttons that its OnCreate reads have been assigned.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;
using static Duskmarch.Game.Menu.Equipment.EquipWidgets;

namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The items tab: the bag between its tabs and its selling buttons, and the detail panel.</summary>
internal static class EquipStaticLayout
{
    public static Box Build(EquipStatic ui)
    {
        // A tab's place in this list is its number. EquipStatic keeps it as currTab and uses the
        // same number to look up the hero's slotItems, so the order has to match the slots:
        // weapons are 0 and potions 3. A number past the last slot yields no worn item.
        ui.equipStaticTabs =
        [
            BagTabButton("Weapons", Icons.Attack),
            BagTabButton("Skins", Icons.Armor),
            BagTabButton("Crystals", Icons.Crystal),
            BagTabButton("Potions", Icons.Potion),
        ];
        var bag = BagLayout.Build(ui).Fill();
        // The bag's cells must exist by now. The first cell is only a starting place for the mark:
        // LoadData moves it to the cell of the worn item, or hides it when there is none.
        ui.gridSlotUI.gridItem[0].With(WornMark().Hidden().As(out ui.imgEquip));

        // The picking and browsing buttons are built side by side in one row, and
        // ShowSellingButtons leaves one pair of them active, next to the shop button.
        return Row(
                Column(
                        Row(ui.equipStaticTabs).Gap(4),
                        bag,
                        Row(
                                ui.btnSellSelect = Wide(PlainButton("Pick to sell")),
                                ui.btnSectAll = Wide(PlainButton("Select all")),
                                ui.btnUnSelect = Wide(PlainButton("Cancel")),
                                ui.btnSell = Wide(CoralButton("Sell", Icons.Sell)),
                                ui.btnShop = Wide(TealButton("Shop", Icons.Shop))
                            )
                            .Gap(8)
                    )
                    .Gap(10)
                    .FillWidth(),
                DetailPanel(ui)
            )
            .Named("ItemsTab")
            .Fill()
            .Having(ui);
    }

    /// <summary>
    /// The labels and pictures go to the new DetailItemUI, but the action buttons go to owner,
    /// because EquipStatic wires their presses, as WireSelling does for btnSellOne.
    /// </summary>
    private static DetailItemUI DetailPanel(EquipStatic owner)
    {
        var ui = owner.detailGo = new DetailItemUI { equipStatic = owner };
        var values = StatLines(out ui.txtDmg, out ui.txtHp, out ui.txtCritHit, out ui.txtCritRate);
        var potionNote = Inset(Icon(Icons.Exp, 56), ui.txtExp = Paragraph()).Pad(18);
        var actions = Column(
                Row(owner.btnUpgrade = Wide(TealButton("Upgrade")), owner.btnForge = Wide(TealButton("Forge"))).Gap(8),
                Row(
                        owner.btnEquip = GoldButton("Equip").FillWidth(),
                        owner.btnUnEquip = PlainButton("Unequip").FillWidth(),
                        owner.btnSellOne = IconButton(Icons.Sell, Tone.Coral, 56).Named("SellSelected")
                    )
                    .Gap(8)
            )
            .Gap(8);

        var panel = Slab(
            Column(
                    ui.txtName = Heading().FillWidth(),
                    ui.txtGrade = Caption().Sized(18),
                    Showcase(out ui.imgIcon, out ui.txtLevel, 140)
                        .FillHeight()
                        .With(
                            ui.btnEffect = IconButton(Icons.Flame, size: 48).Named("ShowEffect").At(Anchor.Right, 68)
                        ),
                    ui.stars = Stars(ItemCell.MostStars, 32),
                    values,
                    potionNote
                )
                .Gap(6)
                .Fill()
                .As(out ui.content),
            Column(Icon(Icons.Chest, 96).Tint(Color.White.WithAlpha(0.5f)), Paragraph("EmptyBagTab").Tint(Theme.Muted))
                .Fill()
                .As(out ui.emptyNote),
            actions,
            owner.btnUse = GoldButton("Use", Icons.Potion).FillWidth()
        );
        // The parts fall into two groups: level, stars, values and actions for gear, and the note
        // and the Use button for potions. A new part that suits only one kind of item belongs in
        // that kind's list.
        ui.itemParent = [ui.txtLevel.Node, ui.stars.Node, values.Node, actions.Node];
        ui.expParent = [potionNote.Node, owner.btnUse.Node];
        return panel.Named("Detail").Width(EquipLayout.SideWidth).Node.Add(ui);
    }

    private static TabButton BagTabButton(string term, Picture icon)
    {
        // Four names do not fit beside their icons in every language.
        var tab = Tab(term, icon).AtLeast(0).Height(60).Pad(8, 4).Gap(-2).FillWidth();
        Box.Of(tab.Node).Flow = Flow.Column;
        tab.Label!.FontSize = 17;
        return tab;
    }

    /// <summary>
    /// With no minimum width, the buttons that are active can divide the row among themselves. The
    /// button must have a label, since its font size is set here.
    /// </summary>
    private static Button Wide(Button button)
    {
        button.Label!.FontSize = 20;
        return button.AtLeast(0).Pad(10, 0, 10, 6).FillWidth();
    }

    private static Image WornMark() =>
        Art(KitArt.RoundTeal).Named("Worn").Size(34).At(Anchor.TopRight, 3, 3).With(Icon(Icons.Hero, 22));
}
