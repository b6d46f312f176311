namespace Duskmarch.Game.Combat.Heroes.Player3;

/// <summary>Holds a fan of shots as its children. It is used once: the shots leave it and it is destroyed.</summary>
public sealed class Player3Skill1 : Component
{
    /// <summary>How far each shot flies.</summary>
    public float offsetMove = 5;

    public void Move()
    {
        foreach (var shot in Node.Children.ToArray())
        {
            shot.SetParent(null, keepWorldTransform: true);
            shot.Require<BulletControl>().Move(shot.Rotation.Sign, shot.Rotation.Degrees, offsetMove, null);
        }
        Node.Destroy();
    }
}
