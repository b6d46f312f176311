namespace Duskmarch.Game.Battle.Stage;

/// <summary>Two walls with a sensor between them.</summary>
public sealed class Checkpoint : Component
{
    public Node checkMid = null!;
}
