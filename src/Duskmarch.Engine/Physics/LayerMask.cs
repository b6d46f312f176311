/*
 * Keeps layer n as bit n of one integer, so membership and union are single bit operations.
 */
namespace Duskmarch.Engine.Physics;

/// <summary>A set of collision layers, numbered 0 to 31.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; repeating a layer changes nothing.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool IsEmpty => Bits == 0;

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}
