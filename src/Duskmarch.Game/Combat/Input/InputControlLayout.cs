/*
 * Lays out the battle's controls on a canvas and hands back the InputControl that drives them. Add
 * creates the panel first, because the auto switch needs its pictures and its click handler. It
 * then fills the panel's fields while it builds the rows, and attaches the finished panel to the
 * layer. Attack, jump, dash and skill buttons start without a picture, which LoadSkill supplies
 * for the hero in play.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Combat.Input;

/// <summary>The controls lie in one row on the ground's strip, so that they never cover a fighter.</summary>
public static class InputControlLayout
{
    private const float Margin = 26;
    private const float Lift = 20;
    private const int BoosterSlots = 3;
    /// <summary>
    /// The largest control in the strip, which is why StripHeight is built from it: 20 + 104 = 124.
    /// </summary>
    private const float AttackSize = 104;

    /// <summary>The height of the strip at the bottom of the screen that the controls take, in canvas pixels.</summary>
    public const float StripHeight = Lift + AttackSize;

    /// <summary>Where a cooldown's shadow lies, within a medallion's rim.</summary>
    private const float FaceShare = 0.86f;

    public static InputControl Add(Node canvas)
    {
        var panel = new InputControl
        {
            iconLockSkill = Control("locked"),
            iconAuto = [Control("autoOff"), Control("autoOn")],
        };
        // The assignments inside the arguments run before Having attaches the panel, so its fields
        // are set by then. Zip pairs Skill1 to Skill4 with U, I, O and P and stops at the shorter
        // list, so a fifth skill would need a fifth letter. The letters are only labels and must
        // be kept equal to the first keys in Controls.BindKeys.
        Layer(
                Row(
                        panel.btnMoveLeft = ControlButton(Controls.MoveLeft, Control("left"), "A", 92),
                        panel.btnMoveRight = ControlButton(Controls.MoveRight, Control("right"), "D", 92)
                    )
                    .At(Anchor.BottomLeft, Margin, Lift),
                (panel.imgAuto = AutoSwitch(panel)).At(Anchor.BottomLeft, 300, Lift),
                Row(panel.btnSkills = [.. Controls.Skills.Zip("UIOP", (name, key) => Cooling(name, $"{key}", 80))])
                    .At(Anchor.Bottom, 0, Lift),
                Row(
                        panel.btnAtk = ControlButton(Controls.Attack, null, "J", AttackSize),
                        panel.btnJump = ControlButton(Controls.Jump, null, "K", 84),
                        panel.btnDash = Cooling(Controls.Dash, "L", 84)
                    )
                    .Align(Anchor.Bottom)
                    .At(Anchor.BottomRight, -Margin, Lift),
                Row(panel.imgSkill = Many(BoosterSlots, _ => Icon(null, 44).Hidden()))
                    .Gap(6)
                    .At(Anchor.TopLeft, Margin, -128)
            )
            .Named("Controls")
            .Having(panel)
            .In(canvas);
        return panel;
    }

    private static Picture Control(string name) => App.Art[$"Ui/Controls/{name}"];

    private static Image AutoSwitch(InputControl panel)
    {
        // The ring must stay the first child, since InputControl.AutoFight shows and hides
        // Children[0]. The caption after it stays visible either way.
        var face = Icon(panel.iconAuto[0], 72)
            .Named("Auto")
            .With(
                Icon(Control("autoRing"), 88).Having(new Spin(-200)).At(Anchor.Centre),
                Caption("Auto").At(Anchor.Bottom, 0, -8)
            );
        Clickable(face).OnClick(panel.AutoFight);
        return face;
    }

    private static ButtonCooldown Cooling(string name, string key, float size)
    {
        var button = ControlButton(name, null, key, size);
        // The shadow starts hidden because isCoolDown reads its active state: a visible one would
        // count as a running cooldown. For a skill button of 80 it measures 68.8. Sibling index 0
        // then puts it ahead of the button's other children.
        var shadow = Icon(Control("shade"), size * FaceShare).At(Anchor.Centre).Hidden().In(button.Node);
        (shadow.FillMode, shadow.Node.SiblingIndex) = (FillMode.Radial, 0);
        // The cooldown sits on the button's own node, where InitButton looks for the Image whose
        // picture it sets.
        return button.Node.Add(new ButtonCooldown { btnSkill = button, imgCoolDown = shadow });
    }
}
