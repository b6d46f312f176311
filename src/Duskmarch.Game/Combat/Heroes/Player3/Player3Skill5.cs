namespace Duskmarch.Game.Combat.Heroes.Player3;

/// <summary>Looses a shot from each of its children, the way that child points, and is destroyed.</summary>
public sealed class Player3Skill5 : Component
{
    private const float Distance = 8;

    public void Move(Player3Control playerControl)
    {
        foreach (var mark in Node.Children)
        {
            var shot = playerControl.TemplateOf(Shot.SkyArrow).Spawn<BulletControl>(mark.Position, mark.Rotation);
            shot.Node.OwnedBy(playerControl);
            shot.Move(mark.Rotation.Sign, mark.Rotation.Degrees, Distance, shot.Recycle);
        }
        Node.Destroy();
    }
}
