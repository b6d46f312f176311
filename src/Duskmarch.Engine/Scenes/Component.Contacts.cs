namespace Duskmarch.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>A collider of this very node, not of a child, has begun to overlap another.</summary>
    protected virtual void OnContact(Collider other) { }

    /// <summary>The overlap has ended: the two parted, or either was switched off or changed its layer.</summary>
    protected virtual void OnContactEnd(Collider other) { }

    internal void HearContact(Collider other, bool hasBegun)
    {
        if (IsRunning && hasBegun)
            OnContact(other);
        else if (IsRunning)
            OnContactEnd(other);
    }
}
