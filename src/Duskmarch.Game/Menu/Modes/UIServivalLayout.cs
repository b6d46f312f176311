/*
 * Builds the survival dialog with two components on one node. UIServival shows the score and
 * starts the battle; SelectLevelUI brings back the node it was opened from once this one is
 * hidden, so closing needs no more than Node.Hide.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Modes;

internal static class UIServivalLayout
{
    public static UIServival Build(Node node)
    {
        var (popup, ui) = (node.Add<SelectLevelUI>(), node.Add<UIServival>());
        var siege = Tableau.Of(
            "Survival",
            0.62f,
            Tableau.Enemy(5, -420, facesRight: true),
            Tableau.Enemy(1, -240, facesRight: true),
            Tableau.Enemy(3, 400),
            Tableau.Enemy(2, 240),
            Tableau.Hero(HeroType.Player1, -20, scale: 1.2f)
        );
        // Shifts only the tableau's first child, which must have a Box.
        siege.Node.Children[0].Require<Box>().At(Anchor.Centre, 0, 56);
        (popup.content, ui.btnClose) = Dialog(
            node,
            "Survival",
            720,
            Inset(siege).Pad(4).Height(240),
            Paragraph("SurvivalRules"),
            Inset(Stat(Icons.Trophy, "Best score", out ui.txtScore)).Width(380),
            ui.btnPlay = GoldButton("Play", Icons.Swords).Large()
        );
        return ui;
    }
}
