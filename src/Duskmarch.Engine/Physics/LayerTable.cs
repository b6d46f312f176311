namespace Duskmarch.Engine.Physics;

/// <summary>
/// Says which layers report contacts with each other and which stand in each other's way.
/// Layers that it does not pair are never even compared.
/// </summary>
public sealed class LayerTable
{
    private readonly LayerMask[] _blockers = new LayerMask[LayerMask.LayerCount];

    internal List<(int First, int Second)> TouchingPairs { get; } = [];

    internal LayerMask Touching { get; private set; }

    internal LayerMask Solid { get; private set; }

    /// <summary>Reports contacts of a layer with the others. The first layer hears of each contact first.</summary>
    public LayerTable Touch(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            TouchingPairs.Add((layer, other));
        Touching |= LayerMask.Of(layer) | LayerMask.Of(others);
        return this;
    }

    /// <summary>Makes the colliders of a layer stop the bodies of the others.</summary>
    public LayerTable Block(int solid, params ReadOnlySpan<int> bodies)
    {
        foreach (var body in bodies)
            _blockers[body] |= LayerMask.Of(solid);
        Solid |= LayerMask.Of(solid);
        return this;
    }

    /// <summary>Whether contacts between two layers are reported.</summary>
    public bool Touches(int layer, int other) =>
        TouchingPairs.Exists(pair => pair == (layer, other) || pair == (other, layer));

    internal LayerMask BlockersOf(int layer) => _blockers[layer];
}
