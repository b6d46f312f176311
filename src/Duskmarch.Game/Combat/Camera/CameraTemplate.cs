namespace Duskmarch.Game.Combat.Camera;

public static class CameraTemplate
{
    /// <summary>Adds the battle's camera at the origin. It keeps its height: a jump fits on the screen.</summary>
    public static CameraControl Add(Node root)
    {
        var node = new Node("Camera");
        var view = node.Add<WorldCamera>();
        var follow = node.Add(new FollowCamera { FollowsY = false });
        var control = node.Add(new CameraControl(view, follow, node.Add<CameraShaker>()));
        node.SetParent(root);
        return control;
    }
}
