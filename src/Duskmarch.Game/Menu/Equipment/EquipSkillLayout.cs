/*
 * Lays out the skills tab as one nested expression, whose inner assignments hand each widget to
 * the component that will update it. Build puts the cards from SkillCard beside the details of the
 * chosen skill. Having attaches the EquipSkill at the end, when its widget fields are filled, and
 * its redraw then supplies the pictures and texts left blank here.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The skills tab: the list of skills, and the chosen one beside it.</summary>
internal static class EquipSkillLayout
{
    /// <summary>
    /// Each cell reads the hero's listSkill at its own index, so a hero needs at least this many
    /// skills.
    /// </summary>
    private const int SkillCount = 4;

    /// <summary>
    /// EquipSkill hides the price and the unlock level through their parent nodes, so each label
    /// must stay in a container with its icon and nothing else. The fixed height of 120 holds the
    /// panel steady while those rows, the top-level note and the button come and go.
    /// </summary>
    public static Box Build(EquipSkill ui) =>
        Row(
                Inset(ui.gridSkill = Many(SkillCount, SkillCard)).FillWidth(),
                Slab(
                        ui.txtNameSkill = Heading().Sized(30),
                        Flourish(),
                        Stack(
                                Glow(Theme.Gold.WithAlpha(0.35f), 280),
                                ui.imgSkill = Icon(null, 140),
                                EquipWidgets.Effect(out ui.effSuccess, MenuParticles.Triumph)
                            )
                            .FillHeight(),
                        Row(ui.txtLevelSkill = Text().Left().FillWidth(), ui.txtCooldown = Text()),
                        Inset(ui.txtDescript = Paragraph()).Height(132),
                        Column(
                                Amount(Icon(Icons.Coin, 36), ui.txtCoin = Number().Sized(28)),
                                Heading("Top level reached").As(out ui.txtMax),
                                Row(Icon(Icons.Lock, 40), ui.txtLevel = Text().Sized(22)),
                                ui.btnUpgrade = GoldButton("Upgrade", Icons.Upgrade).Large()
                            )
                            .Gap(8)
                            .Height(120)
                    )
                    .Gap(10)
                    .Width(440)
            )
            .Named("SkillsTab")
            .Fill()
            .Having(ui);

    /// <summary>
    /// Indexes count from 0 and node names from 1, so the cards are Skill1 to Skill4.
    /// </summary>
    private static EquipSkillInfo SkillCard(int index)
    {
        var cell = new EquipSkillInfo();
        cell.card = Card(
                cell.img = Icon(null, 96).With(Icon(Icons.Lock, 44).As(out cell.imgLock)),
                Column(
                        cell.txtName = Heading().Sized(24).Tint(Theme.Parchment).Left(),
                        Bar(out cell.imgLevel, Theme.Teal).With(cell.txtLevel = Caption())
                    )
                    .Gap(8)
                    .FillWidth()
            )
            .Named($"Skill{index + 1}")
            .Across()
            .Gap(16)
            .Pad(16, 10, 20, 12)
            .Fill();
        // The whole card is the button, not just its picture.
        cell.btn = Clickable(cell.card);
        return cell.card.Node.Add(cell);
    }
}
