namespace Duskmarch.Engine.Ui;

/// <summary>Hides whatever lies outside its node's box, from the eye and from the pointer.</summary>
public sealed class Clip : Component, IDrawGroup
{
    public void Apply(ref DrawState state) => state.Clip = state.Clip.Intersect(Node.Require<Box>().CanvasBounds);
}
