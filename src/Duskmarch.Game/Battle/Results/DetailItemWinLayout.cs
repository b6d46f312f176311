/*
 * Builds the loot card inside a given root and returns its component. The DetailItemWin is added
 * first, so that the widgets can be stored in its fields while the dialog's arguments are
 * evaluated. Its OnCreate subscribes to btnSell and btnClose, so both must be set by the time that
 * runs.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.Results;

internal static class DetailItemWinLayout
{
    public static DetailItemWin Build(Node root, Win win)
    {
        var card = root.Add(new DetailItemWin(win));
        (card.content, card.btnClose) = Dialog(
            root,
            "Loot",
            600,
            card.txtName = Text().Sized(23),
            Row(
                    card.cell = Cell(144),
                    ResultWidgets
                        .Figures(
                            Stat(Icons.Attack, Config.NAME_DAMAGE, out card.txtDamage),
                            Stat(Icons.Heart, Config.NAME_HP, out card.txtHp),
                            Stat(Icons.Crit, Config.NAME_CRIT_HIT, out card.txtHit),
                            Stat(Icons.Bolt, Config.NAME_CRIT_RATE, out card.txtRate)
                        )
                        .FillWidth()
                )
                .Gap(18),
            card.btnSell = CoralButton("Sell").With(Amount(Icons.Coin, out card.txtCoin))
        );
        // Stays hidden until Win.OpenItem shows it for a filled slot.
        root.Hide();
        return card;
    }
}
