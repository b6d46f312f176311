using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.FirstPlay;

/// <summary>What the tutorial's overlays are made of. A hint's parent must cover the screen.</summary>
public static class Hints
{
    private const float CardWidth = 400;

    public static readonly Color MenuDim = Theme.Dim.WithAlpha(0.68f);

    /// <summary>A hidden hint that frames some widgets and explains them on a card.</summary>
    public static Box Spot(Image card, Color dim, params Component[] targets)
    {
        var light = new Spotlight(Array.ConvertAll(targets, target => target.Node), Box.Of(card.Node), dim);
        var frame = Art(App.Art["Menu/Marks/spot"]).Fill().Having(new Pulse(0.02f));
        return Stack(frame, card.At(Anchor.Centre)).Named("Hint").Having(light).Hidden();
    }

    /// <summary>A heading over an explanation, and whatever else follows.</summary>
    public static Image Card(Picture icon, string title, string text, params ReadOnlySpan<Child> more) =>
        Slab(Row(Icon(icon, 44), Heading(title).Sized(30)), Paragraph(text).Sized(21))
            .With(more)
            .Gap(10)
            .Pad(24, 18)
            .Width(CardWidth);

    public static Box GoOn() => Row(Note("Click or press"), KeyCap("Enter")).Gap(8);

    /// <summary>One step of a tour of a menu screen.</summary>
    public static Node Step(Picture icon, string title, string text, params Component[] targets) =>
        Spot(Card(icon, title, text, Divider(), GoOn()), MenuDim, targets).Node;

    /// <summary>What places a hint's card.</summary>
    public static Spotlight Light(Node hint) => hint.Require<Spotlight>();

    /// <summary>Turns a node into the full-screen button that holds an overlay's hints.</summary>
    public static void Hold(HintSteps overlay, Node node, params Node[] hints) =>
        (overlay.hints, overlay.btnClick) = (hints, Cover(node).With(hints).Node.Add<Button>());
}
