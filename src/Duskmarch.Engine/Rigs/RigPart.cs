namespace Duskmarch.Engine.Rigs;

internal enum Aim
{
    /// <summary>The target is measured from the shoulder.</summary>
    Hand,

    /// <summary>The target is measured from the ground under the rig.</summary>
    Foot,
}

/// <summary>Two bones that bend so that a third, the hand or foot, reaches its target.</summary>
/// <param name="Grips">The part that the end holds while its grip channel is 1.</param>
/// <param name="Height">How far above the ground a planted foot's joint lies.</param>
internal sealed record Limb(Aim Aim, int Lower, int End, int? Grips, float Height);

/// <summary>A bone and the picture that it carries. A part comes after its parent in the rig's list.</summary>
internal sealed record RigPart(
    string Name,
    int Parent,
    Vector2 At,
    float Angle,
    Vector2 Scale,
    int Color,
    bool Additive
)
{
    /// <summary>Set on the upper bone of a limb.</summary>
    public Limb? Limb { get; init; }

    /// <summary>The part is the lower bone or the end of a limb, which places it.</summary>
    public bool InLimb { get; init; }

    /// <summary>The length of the cloth that hangs from the part; 0 for a rigid one.</summary>
    public float Trail { get; init; }

    public float Stiffness { get; init; }
}
