/*
 * Builds the rewards popup from widgets and leaves it hidden. AddTo has Build fill a new child of
 * the canvas, then gives back the ResultPopup that Build put there. That component receives the
 * row to fill and the Line template, whose node BuildLine lays out for one reward.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Foundation.Ui;

public static class ResultPopupLayout
{
    private const float Width = 700;
    private const float ShelfWidth = Width - 88;

    private static readonly Template Line = new("Reward", BuildLine);

    /// <summary>Adds the popup, hidden, in front of what a canvas holds so far.</summary>
    public static ResultPopup AddTo(Node canvas) => canvas.AddChild(nameof(ResultPopup), Build).Require<ResultPopup>();

    private static void Build(Node root)
    {
        // At least 700 - 88 = 612 wide; the scroll area around it takes a row that grows wider.
        var lines = Row().AtLeast(ShelfWidth);
        var claim = GoldButton("Claim").Large();
        var (content, close) = Dialog(
            root,
            "Rewards",
            Width,
            Inset(ScrollAcross(lines)).FillWidth().Height(236),
            claim
        );

        var popup = root.Add(
            new ResultPopup
            {
                content = content,
                parent = lines.Node,
                item = Line,
            }
        );
        // Both ways out run the same Close, so neither skips what it does.
        claim.OnPress(popup.Close);
        close.OnPress(popup.Close);
        root.Hide();
    }

    private static void BuildLine(Node root)
    {
        var (icon, amount) = (Icon(null, 116), Number().Sized(30).Tint(Theme.Gold));
        Box.Of(root)
            .Size(140, 200)
            .With(
                Rays(Theme.Gold.WithAlpha(0.55f), 190).At(Anchor.Centre, 0, 16),
                icon.At(Anchor.Centre, 0, 16),
                amount.At(Anchor.Bottom, 0, 8).Width(136)
            );
        root.Add(new ResultClameUI { imgItem = icon, txtValue = amount });
    }
}
