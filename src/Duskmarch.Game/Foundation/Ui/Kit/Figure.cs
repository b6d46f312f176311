namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>A rig that loops one animation on a screen. It is loaded when it is first shown.</summary>
public sealed class Figure(string rig, string animation = "idle") : Component
{
    /// <summary>Seconds into the animation at which it starts, so that a crowd does not breathe as one.</summary>
    public float HeadStart { get; init; }

    protected override void OnCreate()
    {
        var shown = Node.AddChild(rig).Add(new Rig(rig) { UsesRealTime = true });
        shown.Play(animation, loop: true);
        shown.Advance(HeadStart);
    }
}
