/*
 * Builds the two dialogs that ask for a rating, both from the same Step method. They differ in
 * name, picture and question, and in rateObj, which links the first to the second.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Store.Rating;

internal static class AskRateLayout
{
    private const int StarCount = 5;

    /// <summary>Adds both steps, hidden, in front of what a canvas holds so far, and gives the first.</summary>
    public static AskRateUI AddTo(Node canvas)
    {
        var stars = Stars(StarCount, 76);
        stars.Lit = StarCount;
        var question = Step(canvas, "AskRate", Icon(Icons.Heart, 110), "Are you enjoying the march?");
        // The second step keeps a null rateObj, which makes its Yes button rate the game instead
        // of opening another step. The link must be set before the question's OnCreate reads it.
        question.rateObj = Step(canvas, "Rate", stars, "Would you rate the game in the store?").Node;
        return question;
    }

    private static AskRateUI Step(Node canvas, string name, Component picture, string question)
    {
        var ui = new AskRateUI();
        canvas.AddChild(name, node =>
        {
            // The buttons are stored in the component while the dialog's arguments are evaluated,
            // so they are in place before the component joins the node.
            Dialog(
                    node,
                    "Your opinion",
                    600,
                    Stack(Glow(Theme.Gold.WithAlpha(0.3f), 220), picture).Height(130),
                    Paragraph(question).Sized(24),
                    Row(ui.btnNo = PlainButton("No"), ui.btnYes = GoldButton("Yes"))
                )
                .WithoutClose();
            node.Add(ui);
            node.Hide();
        });
        return ui;
    }
}
