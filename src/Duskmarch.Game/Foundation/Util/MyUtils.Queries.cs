namespace Duskmarch.Game.Foundation.Util;

public static partial class MyUtils
{
    /// <summary>For each collider in a circle, the component on its node, or null when it has none.</summary>
    public static List<T?> GetObjectInRange<T>(Vector2 point, float radius, LayerMask layers)
        where T : class =>
        Overlapping(Shape.Circle(point, radius), layers).ConvertAll(collider => collider.Node.Get<T>());

    /// <summary>The parents of the colliders in view that carry one of the tags.</summary>
    public static List<Node> GetAllColliderInCamera(params string[] tags)
    {
        var view = App.Camera!.View;
        return
        [
            .. Overlapping(Shape.Box(view.Centre, view.Size), new LayerMask(uint.MaxValue))
                .Select(collider => collider.Node.Parent!)
                .Where(parent => tags.Contains(parent.Tag)),
        ];
    }

    private static List<Collider> Overlapping(Shape area, LayerMask layers)
    {
        List<Collider> found = [];
        App.Physics.OverlapAll(area, layers, found);
        return found;
    }
}
