namespace Duskmarch.Game.Battle.Waves;

/// <summary>Directs one battle.</summary>
public sealed class SpawnManager : Component
{
    public Checkpoint[] checkpoints = [];
    public int currentMapServival;

    public PlayerControl playerControl { get; set; } = null!;

    public void StopItemArena() => CancelTimers();
}
