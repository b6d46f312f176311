using Duskmarch.Engine.Camera;

namespace Duskmarch.Engine.Tests.Drawing;

public sealed class ScenePainterTests
{
    [Fact]
    public void TheWorldIsSortedAndSeenThroughTheCameraWithCanvasesOnTop()
    {
        using var host = new HeadlessHost();
        var canvas = host.Root.AddChild("canvas", node => node.Add<Canvas>());
        AddDot(canvas, x: 40, layer: -9);
        AddDot(host.Root, x: 3, layer: 1);
        AddDot(host.Root, x: 2, layer: 0);
        AddDot(host.Root, x: 9, layer: 0).Hide();
        var camera = host.Root.AddChild("camera", Vector2.UnitX).Add<WorldCamera>();

        Assert.Equal([100, 200, 40], host.Draw().Items.ToArray().Select(item => MathF.Round(item.Transform.M31)));
        Assert.Equal(7.2, camera.ViewSize.Y, 0.001);
        camera.FieldOfView = 50;
        Assert.Equal(8.523, camera.ViewSize.Y, 0.001);
    }

    private static Node AddDot(Node parent, float x, int layer) =>
        parent.AddChild("dot", new Vector2(x, 0), node =>
            node.Add(new Sprite { Picture = Picture.Solid, SortLayer = layer })
        );
}
