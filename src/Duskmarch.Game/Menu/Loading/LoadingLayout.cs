using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Loading;

/// <summary>The covers that hide a change of scene. Each is built hidden, in front of what its canvas holds so far.</summary>
public static class LoadingLayout
{
    private const float FooterHeight = 96;

    /// <param name="continues">Whether it takes over from a cover of the scene before.</param>
    public static Node AddCover(Node canvas, bool continues) => canvas.AddChild("Loading", node =>
        {
            node.Add(new Image(KitArt.Dusk));
            Cover(node)
                .With(
                    Icon(App.Art["Title/Title/logo"], 520).At(Anchor.Centre, 0, 170),
                    Space(0).At(Anchor.Centre, 0, Canvas.Bounds.Bottom + FooterHeight).Having(new Marcher()),
                    Footer(node.Add(new LoadingUI { isLoading2 = continues }))
                )
                .Hidden();
        });

    /// <summary>The story that leads into a new player's first battle.</summary>
    /// <inheritdoc cref="AddCover"/>
    public static Node AddStory(Node canvas, bool continues) => canvas.AddChild("Story", node =>
        {
            node.Add(new Image(KitArt.Dusk));
            var standOff = Tableau.Of(
                "Citadel",
                1,
                Tableau.Enemy(6, 520, 1.2f),
                Tableau.Enemy(3, 370, 1.3f),
                Tableau.Enemy(5, 210, 1.25f),
                Tableau.Enemy(1, 70, 1.25f),
                Tableau.Hero(HeroType.Player1, -350, scale: 1.5f)
            );
            var words = Banner(Title("StoryTitle").Sized(44).Tint(Theme.Gold), Flourish(), Text("StoryText").Sized(24));
            Cover(node)
                .With(
                    standOff,
                    words.Pad(140, 20).Gap(8).Width(1200).At(Anchor.Top, 0, -44),
                    Footer(node.Add(new LoadingUI1 { isLoading2 = continues }))
                )
                .Hidden();
        });

    private static Image Footer(LoadingUI cover) =>
        Surface(
                Picture.Solid,
                Divider().At(Anchor.Top).FillWidth(),
                Icon(Icons.Book, 48),
                cover.txtTip = Paragraph().Sized(22).Left().FillWidth(),
                Spinner(48)
            )
            .Tint(Theme.Ink)
            .Across()
            .Gap(18)
            .Pad(48, 0)
            .At(Anchor.Bottom)
            .FillWidth()
            .Height(FooterHeight);

    /// <summary>The hero in play, running along the footer.</summary>
    private sealed class Marcher : Component
    {
        protected override void OnCreate() =>
            Tableau
                .Fighter(new Figure($"Heroes/Hero{(int)MapControl.Ins.heroType}", "run"), 0, 0, 1.2f)
                .SetParent(Node);
    }
}
