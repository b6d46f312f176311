namespace Duskmarch.Game.Battle.Results;

/// <summary>The offer of a revive.</summary>
public sealed class UIMoreLive : Component
{
    /// <summary>The revive has been used in this battle.</summary>
    public bool isRevied;
}
