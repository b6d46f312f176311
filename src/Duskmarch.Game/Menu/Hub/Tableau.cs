using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Hub;

/// <summary>Illustrations made of the game's own scenery and fighters.</summary>
internal static class Tableau
{
    private static readonly string[] Bands = ["sky", "far", "mid", "near", "ground"];

    /// <summary>How far below the middle of a scenery sheet the fighters' feet are.</summary>
    public const float Floor = -220;

    /// <summary>A window on a battle scenery, with figures placed on it as on the whole screen.</summary>
    public static Box Of(string scenery, float scale, params ReadOnlySpan<Child> figures)
    {
        var sheet = Space(0).Named("Sheet").At(Anchor.Centre);
        sheet.Node.LocalScale = new Vector2(scale);
        sheet.Node.AddChild("Scenery", new Vector2(Canvas.Bounds.Left, Canvas.Bounds.Top)).Add(new Backdrop(scenery));
        return Layer(sheet.With(figures)).Having(new Clip());
    }

    public static Node Hero(HeroType hero, float x, float y = Floor, float scale = 1, bool facesLeft = false) =>
        Fighter(new Figure($"Heroes/Hero{(int)hero}") { HeadStart = (int)hero * 0.37f }, x, y, scale, facesLeft);

    public static Node Enemy(int kind, float x, float scale = 1, bool facesRight = false) =>
        Fighter(new Figure($"Enemies/Enemy{kind}") { HeadStart = kind * 0.29f }, x, Floor, scale, facesRight);

    public static Node Fighter(Figure figure, float x, float y, float scale, bool isTurned = false)
    {
        var node = new Node("Fighter") { LocalPosition = new(x, y), LocalScale = new(scale) };
        node.LocalRotation = isTurned ? Rotation.HalfTurn : default;
        node.Add(new Sprite("Menu/Marks/shadow"));
        node.Add(figure);
        return node;
    }

    // The sheets are large, so they are not read until the illustration is shown.
    private sealed class Backdrop(string scenery) : Component
    {
        protected override void OnCreate()
        {
            foreach (var band in Bands)
                Node.AddChild(band).Add(new Sprite($"Scenery/{scenery}/{band}"));
        }
    }
}
