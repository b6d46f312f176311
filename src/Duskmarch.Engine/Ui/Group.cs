namespace Duskmarch.Engine.Ui;

/// <summary>Fades or locks everything on and under its node. A group that has faded away lets the pointer through.</summary>
public sealed class Group : Component, IDrawGroup
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls inside are disabled.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;

    public void Apply(ref DrawState state) => state.Alpha *= Math.Clamp(Alpha, 0, 1);
}
