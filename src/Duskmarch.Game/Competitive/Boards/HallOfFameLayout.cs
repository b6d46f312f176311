/*
 * Builds the hall's page and the template for its cards. Build creates the UIHallOfFame component
 * and fills its fields, but makes no cards: the hall creates them from the template when it
 * starts. Winner lays out one card and stores in it the controls that change with the season, with
 * Plaque and ComingSoon supplying its two alternative contents.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Boards;

internal static class HallOfFameLayout
{
    /// <summary>The distance between the backdrop's columns.</summary>
    private const float BayWidth = 404;
    private const float HeroScale = 1.5f;

    private static readonly ParticleStyle Motes = new("Effects/Common/glow")
    {
        Burst = 6,
        Rate = 3,
        Life = (2, 4),
        Area = new(260, 200),
        Angle = (70, 110),
        Speed = (10, 30),
        Size = (0.05f, 0.13f),
        Color = Theme.Gold,
        FadeIn = 0.3f,
        Blend = Blend.Additive,
    };

    public static UIHallOfFame Build(Node node)
    {
        var hall = node.Add<UIHallOfFame>();
        // Winner is passed as the builder, so each card made from the template has the same layout
        // and its own controls.
        hall.cardTemplate = TemplateOf<UIHallOfFameInfo>("Winner", Winner);
        hall.gallery = ScrollAcross(Row().Gap(0).Pad(10, 0).As(out hall.grid));
        // One press moves the gallery by exactly one card, because each card is BayWidth wide and
        // the row has no gap: from position 0, the opposite button aims for 404. A gap or another
        // card width would make the steps drift from the cards.
        hall.btnNewer = IconButton(Icons.Left).At(Anchor.Left, -10, -110).OnPress(() => hall.Walk(-BayWidth));
        hall.btnOlder = IconButton(Icons.Right).At(Anchor.Right, 10, -110).OnPress(() => hall.Walk(BayWidth));
        // Both arrows start hidden, and the hall shows them only when there are more seasons than
        // its minimum number of cards.
        var frame = Page(node, "Hall of Fame", Layer(hall.gallery, hall.btnNewer.Hidden(), hall.btnOlder.Hidden()))
            .WithBackdrop(App.Art["Boards/Hall/backdrop"])
            .WithHeader(
                Note("Give a champion a like each day to earn a gift."),
                WalletBar.Of(Currency.Coin, Currency.Gem)
            );
        frame.Close.OnPress(node.Hide);
        return hall;
    }

    private static Box Winner(UIHallOfFameInfo card)
    {
        var heading = Column(card.txtSeason = Title().Sized(28), card.txtDateTime = Text().Sized(16));
        card.imgBanner = Art(App.Art["Boards/Hall/banner"]).With(heading.Gap(0).Width(216).At(Anchor.Top, 0, -24));

        // Only an empty, enlarged mount for the hero is made here. The card receives it as
        // posHero.
        var hero = Space(0).Named("Hero").At(Anchor.Bottom, -8, 212).As(out card.posHero);
        card.posHero.LocalScale = new(HeroScale);

        // The plaque and the notice for a season to come are both built and handed to the card.
        // Neither is hidden here.
        return Stack(
                card.imgBanner.At(Anchor.Top),
                Art(App.Art["Boards/Hall/podium"]).At(Anchor.Bottom),
                hero,
                Plaque(card).As(out card.content),
                ComingSoon().As(out card.comingsoon)
            )
            .Width(BayWidth)
            .FillHeight();
    }

    private static Box Plaque(UIHallOfFameInfo card)
    {
        // The like button carries its own count, which the card keeps in txtRate.
        card.btnRate = ButtonOf(
            Tone.Teal,
            Icon(Icons.Video, 28),
            Icon(Icons.Heart, 26),
            card.txtRate = Number().Sized(19)
        );
        card.txtUserName = PlainText().Sized(24).Tint(Theme.Gold).Width(230);
        return Column(
                card.txtUserName,
                Amount(Icons.Trophy, out card.txtScore),
                card.btnRate.Named("Like").Height(44),
                Space(0).At(Anchor.Top, 0, 160).Having(new ParticleEmitter(Motes))
            )
            .Gap(3)
            .Size(240, 120)
            .At(Anchor.Bottom, 0, 43);
    }

    private static Box ComingSoon() =>
        Layer(
            Icon(Icons.Crown, 120).Tint(Theme.Muted.WithAlpha(0.45f)).At(Anchor.Top, 0, -128),
            Heading("Coming soon").Tint(Theme.Muted).Width(230).At(Anchor.Bottom, 0, 88)
        );
}
