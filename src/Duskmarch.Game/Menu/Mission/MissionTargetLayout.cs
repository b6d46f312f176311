/*
 * Builds the popup that comes before a campaign battle and fills the fields of its
 * MissionTargetUI. Build makes the hero column, and Briefing the panel beside it with rewards,
 * stats, equipment, boosters and the Play button. The buttons are only stored here;
 * MissionTargetUI binds Play, Close and the equipment buttons in OnStart, and its Load methods
 * write into the labels and cells.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Mission;

internal static class MissionTargetLayout
{
    /// <summary>
    /// LoadDataSkill fills only the cells made here, so with 3 a fourth ticked booster would not be
    /// shown.
    /// </summary>
    private const int BoosterCells = 3;
    private const float CellSize = 84;
    private const float PanelWidth = 680;
    private const float PanelHeight = 560;

    public static MissionTargetUI Build(Node node)
    {
        var ui = node.Add<MissionTargetUI>();
        var hero = Column(
                ui.txtNameHero = Title().Sized(44).Tint(Theme.Gold),
                Flourish(),
                Space(20),
                EquipWidgets.Previews(out ui.listPlayer, scale: 1.75f),
                ui.btnChangeHero = PlainButton("Change Hero", Icons.Hero)
            )
            .Width(400)
            .As(out var content);
        ui.content = content;
        // The stack keeps a place of 680 by 560 in the row, and the panel moves inside it when
        // SlideIn changes the offset of parentBG.
        Overlay(node, Row(hero, Stack(Briefing(ui)).Size(PanelWidth, PanelHeight)).Gap(30)).Pad(0, 24, 0, 0);

        // The hero has no panel behind it, so the map must be dimmed further than under a dialog.
        node.Require<Image>().Color = Theme.Dim.WithAlpha(0.92f);
        return ui;
    }

    private static Image Briefing(MissionTargetUI ui)
    {
        // The slots and booster cells come first, because the buttons and then the panel are
        // assembled from them.
        ui.slotInfo = Many(3, _ => EquipWidgets.Slot(CellSize));
        ui.listSkill = Many(BoosterCells, _ => BoosterCell());
        ui.btnChangeSkill = [.. ui.listSkill.Select(booster => Clickable(booster.cell.Named("Booster")))];
        // Four entries: the heading at 0, the slots at 1 to 3. OnStart works out the equipment tab
        // from this order.
        ui.btnChangeEquip = [Clickable(Section("Equipment")), .. ui.slotInfo.Select(slot => slot.btnSlot)];
        return Panel(
                Inset(
                        Heading("Rewards").Left().FillWidth(),
                        Prize(Icons.Coin, out ui.txtRewardCoin),
                        Prize(Icons.Gem, out ui.txtRewardGem),
                        Prize(Icons.Stone, out ui.txtRewardStone)
                    )
                    .Across()
                    .Gap(34)
                    .Pad(22, 12),
                EquipWidgets.StatLines(out ui.txtDamage, out ui.txtHp, out ui.txtCrit, out ui.txtRate).Pad(22, 10),
                Row(
                        Column(ui.btnChangeEquip[0], Row(ui.slotInfo)).Gap(6).FillWidth(),
                        Column(Section("Boosters"), Row(ui.btnChangeSkill)).Gap(6).FillWidth()
                    )
                    .Gap(28),
                Spacer(),
                ui.btnPlay = GoldButton("Play", Icons.Swords).Large().Width(300),
                Ribbon(ui.txtLevel = Title()).At(Anchor.Top, 0, 28),
                ui.btnCancel = CloseButton().At(Anchor.TopRight, 14, 14)
            )
            .Pad(32, 56, 32, 28)
            .Gap(10)
            .Size(PanelWidth, PanelHeight)
            .At(Anchor.Centre)
            .As(out ui.parentBG);
    }

    private static Box Prize(Picture icon, out Label amount) => Amount(Icon(icon, 44), amount = Number().Sized(26));

    /// <summary>
    /// The plus is drawn in the cell and also handed to the record, which toggles it and reads
    /// isSet from it.
    /// </summary>
    private static MissionSkillUI BoosterCell() =>
        new(Cell(CellSize).With(Icon(Icons.Plus, 36).Tint(Theme.Muted.WithAlpha(0.6f)).As(out var plus)), plus);
}
