/*
 * Builds the revive offer: a beating heart between two wings, the terms, and the buttons to give
 * up or watch a video.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.Results;

internal static class UIMoreLiveLayout
{
    public static void Build(Node root)
    {
        var offer = root.Add<UIMoreLive>();
        var heart = Icon(Icons.Heart, 112);
        // The size follows the beat: 0 gives the normal scale and 1 gives 1.12.
        heart.Having(new Throb(0.45f, beat => heart.Node.LocalScale = new Vector2(1 + 0.12f * beat)));
        var terms = Paragraph();
        // The text takes perHp once, here, while the revive reads it later; changing it afterwards
        // would leave the promised percentage out of date.
        terms.SetTerm("Watch a video to rise again with {0}% of your health.", offer.perHp);

        offer.goLeft = Dialog(
                root,
                "Fight on?",
                560,
                Stack(
                        Rays(Theme.Coral.WithAlpha(0.6f), 260),
                        Row(ResultWidgets.Wing("Left"), heart, ResultWidgets.Wing("Right")).Gap(-14)
                    )
                    .Height(170),
                terms,
                Row(offer.btnNo = PlainButton("Give up"), offer.btnYes = TealButton("Revive", Icons.Video).Large())
            )
            .WithoutClose()
            .Content;
        root.Hide();
    }
}
