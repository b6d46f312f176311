namespace Duskmarch.Game.Battle.Results;

/// <summary>The win panel.</summary>
public sealed class Win : Component
{
    public void UpdateExp(float exp, float nextExp) { }
}
