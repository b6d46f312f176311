/*
 * Builds the hidden overlay that teaches the battle controls: AddTo creates the Intro component,
 * gives it the controls taught and hands it one hint for each. Step makes such a hint, a card with
 * key caps and a Spotlight around the pad's buttons. The controls in taught and the steps given to
 * Hints.Hold run in the same order, move, jump, attack, dash, skills, so change both lists
 * together.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.FirstPlay;

internal static class IntroLayout
{
    // Light enough to fight under.
    private static readonly Color Dim = Theme.Dim.WithAlpha(0.3f);
    private static readonly Vector2 InTheSky = new(0, 120);

    public static Node AddTo(Node canvas, InputControl pad) => canvas.AddChild(nameof(Intro), node =>
        {
            var intro = node.Add<Intro>();
            intro.taught =
            [
                [Controls.MoveLeft, Controls.MoveRight],
                [Controls.Jump],
                [Controls.Attack],
                [Controls.Dash],
                Controls.Skills,
            ];
            intro.fill = node.AddChild("Hints");
            Hints.Hold(
                intro,
                intro.fill,
                Step(Icons.Flag, "Move", "HintMove", ["A", "D"], pad.btnMoveLeft, pad.btnMoveRight),
                Step(Icons.Up, "Jump", "HintJump", ["K", App.Text.Get("Space")], pad.btnJump),
                Step(Icons.Attack, "Strike", "HintAttack", ["J"], pad.btnAtk),
                Step(Icons.Bolt, "Dash", "HintDash", ["L", "Shift"], pad.btnDash),
                Step(Icons.Flame, "Skills", "HintSkills", ["U", "I", "O", "P"], pad.btnSkills)
            );
            intro.fill.Hide();
            intro.txtCount = Display().Sized(120).At(Anchor.Centre, 0, 90).Hidden().In(node);
            node.Hide();
        });

    private static Node Step(Picture icon, string title, string text, string[] keys, params Component[] targets)
    {
        var caps = Array.ConvertAll(keys, key => KeyCap(key).Height(42).AtLeast(42).Pad(12, 0, 12, 6));
        foreach (var cap in caps)
            cap.Node.GetInChildren<Label>()!.FontSize = 22;
        var card = Hints.Card(icon, title, text, Row(caps).Gap(8), Divider(), Hints.GoOn());
        var hint = Hints.Spot(card.Width(560), Dim, targets).Node;
        // A set CardPlace makes Spotlight skip its search for a place beside the targets, so the
        // card stays 120 above the centre whichever buttons are lit.
        hint.Require<Spotlight>().CardPlace = InTheSky;
        return hint;
    }
}
