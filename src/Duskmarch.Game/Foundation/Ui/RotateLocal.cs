namespace Duskmarch.Game.Foundation.Ui;

/// <summary>Keeps its node upright however the parent turns.</summary>
public sealed class RotateLocal : Component
{
    /// <summary>Also keeps the node's first offset from the parent, so that it does not swing round.</summary>
    public bool isFixPostion;

    private Vector2 OrgPosition;

    protected override void OnStart() => OrgPosition = Node.Parent!.Position - Node.Position;

    protected override void OnLateFrame()
    {
        Node.Rotation = Rotation.None;
        if (isFixPostion)
            Node.Position = Node.Parent!.Position - OrgPosition;
    }
}
