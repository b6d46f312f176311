/*
 * Lays out the road, the level buttons and the heading, and stores in SelectLevel the pieces it
 * later switches or moves. Route ties them together: its ten points place the levels of each
 * stage, its nine gaps become the stretches of road, and the travelling light follows the same
 * points. Adding or moving a point therefore changes all three, and the number of points must keep
 * matching the levels in the saved data.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Map;

/// <summary>The part of the map page that turns: the road, the levels and the stage's name.</summary>
internal static class WorldMapLayout
{
    /// <summary>Where the levels stand. Every page's picture leaves this way free.</summary>
    public static readonly Vector2[] Route =
    [
        new(-430, -120),
        new(-350, 30),
        new(-220, 120),
        new(-130, -10),
        new(-30, -130),
        new(100, -90),
        new(130, 60),
        new(250, 140),
        new(360, 20),
        new(440, -110),
    ];

    /// <summary>
    /// The spacing aimed for between stones; Road adjusts it so that they divide a leg evenly.
    /// </summary>
    private const float StoneGap = 21;

    private static readonly ParticleStyle Trail = new("Effects/Common/star")
    {
        Rate = 26,
        Life = (0.4f, 0.8f),
        Speed = (6, 30),
        Size = (0.14f, 0.3f),
        Growth = 0.3f,
        Color = Theme.Gold,
        Blend = Blend.Additive,
    };

    public static Box Build(SelectLevel page)
    {
        page.listLine = Many(Route.Length - 1, leg => Road(leg, "Menu/Marks/stepLit"));
        page.effLine = new Node("Light");
        page.effLine.Add(new Sprite("Menu/Marks/light") { Blend = Blend.Additive });
        // SendLight plays the trail when the light sets off, so it must not start by itself when
        // the node is shown.
        page._eff = page.effLine.Add(new ParticleEmitter(Trail) { PlaysOnEnable = false });
        // The pages must exist before Heading runs, as it makes one dot for each.
        page.listStage = Many(Scenery.Stages.Count, StagePage);
        // The marker is left out of the layer below; LoadataMap gives it a parent, the current
        // level's node.
        page.curTransformSelect = Art(null).Named("Marker").At(Anchor.Centre).Having(new Pulse());

        // Lit stones lie exactly over plain ones, so hiding a lit stretch uncovers the plain road.
        // The light comes after both, and the level buttons after the light.
        return Layer(
            Many(Route.Length - 1, leg => Road(leg, "Menu/Marks/step")),
            page.listLine,
            page.effLine,
            Array.ConvertAll(page.listStage, stage => stage.page),
            Heading(page)
        );
    }

    private static Box Heading(SelectLevel page) =>
        Stack(
                Ribbon(page.txtStageName = Title().Sized(30)).Width(420).At(Anchor.Top),
                Surface(
                        KitArt.Chip,
                        page.txtStage = Number().Sized(17).Tint(Theme.Gold),
                        Row(page.dots = Many(page.listStage.Length, _ => Icon(null, 16))).Gap(1)
                    )
                    .Across()
                    .Gap(10)
                    .Pad(18, 0)
                    .Height(32)
                    .At(Anchor.Bottom),
                page.btnPre = IconButton(Icons.Left, Tone.Gold, 56).At(Anchor.TopLeft, 0, -6),
                page.btnNext = IconButton(Icons.Right, Tone.Gold, 56).At(Anchor.TopRight, 0, -6)
            )
            .Size(544, 90)
            .At(Anchor.Top, 0, -HeaderHeight - 2);

    /// <summary>
    /// Leg 0 runs from (-430, -120) to (-350, 30), a length of 170. Divided by 21 and rounded, that
    /// gives 8 parts, so 7 stones stand 21.25 apart. The loop leaves out both ends, where the level
    /// buttons stand. The count stays a float, so i / count is a fraction and not a whole-number
    /// division.
    /// </summary>
    private static Node Road(int leg, string stone)
    {
        var (road, from, to) = (new Node("Road"), Route[leg], Route[leg + 1]);
        var count = MathF.Round(Vector2.Distance(from, to) / StoneGap);
        for (var i = 1; i < count; i++)
            road.AddChild("Stone", Vector2.Lerp(from, to, i / count)).Add(new Sprite(stone));
        return road;
    }

    /// <summary>
    /// Each page starts hidden, and GotoStage shows the one in use. The layer's node is kept for
    /// that, next to the buttons that LoadataMap sets up.
    /// </summary>
    private static StageInfo StagePage(int stage)
    {
        var levels = Many(Route.Length, level => LevelButton(stage, level));
        return new StageInfo(Layer(levels).Named($"Stage{stage + 1}").Hidden().Node, levels);
    }

    /// <summary>
    /// Creates the MapInfo first, so that its fields can be filled while the button is put
    /// together, and attaches it to the same button. From stage index 9 the label has two digits
    /// before the dash, as in "10-1", and takes a smaller size.
    /// </summary>
    private static MapInfo LevelButton(int stage, int level)
    {
        var info = new MapInfo(stage, level);
        var face = Art(MapArt.Locked);
        info.btn = Clickable(
            Stack(
                    face,
                    info.txtlevel = Number().Sized(stage < 9 ? 23 : 20).At(Anchor.Centre, 0, 4),
                    Icon(Icons.Lock, 34).At(Anchor.Centre, 0, 4).As(out info.padlock),
                    info.stars = Stars(DataLevel.MaxStars, 27).Gap(-3).At(Anchor.Bottom, 0, -12)
                )
                .Named($"{stage + 1}-{level + 1}")
                .Size(84)
                .At(Anchor.Centre, Route[level].X, Route[level].Y)
                .Grouped(out info.group)
                .Having(info)
        );
        // The button shows this picture while Init has it not interactable, whatever picture its
        // face was given.
        info.btn.OnPress(info.OnClickBtn).DisabledPicture = MapArt.Locked;
        return info;
    }
}
