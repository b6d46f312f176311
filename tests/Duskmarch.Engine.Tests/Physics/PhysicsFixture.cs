using Duskmarch.Engine.Physics;

namespace Duskmarch.Engine.Tests.Physics;

/// <summary>A floor at y = 0, and layers on which shots touch fighters and the floor stops them.</summary>
public abstract class PhysicsFixture : HeadlessHost
{
    protected const int Ground = 1;
    protected const int Fighters = 2;
    protected const int Shots = 3;

    protected PhysicsFixture()
    {
        App.Physics.Layers = new LayerTable().Touch(Shots, Fighters).Block(Ground, Fighters);
        Place(Ground, new Vector2(0, -1), new BoxCollider(100, 2));
    }

    protected Node Place(int layer, Vector2 position, params Component[] components) =>
        Root.AddChild("thing", position, node =>
        {
            node.Layer = layer;
            foreach (var component in components)
                node.Add(component);
        });

    protected static BoxCollider Standing() => new(1, 2) { Offset = Vector2.UnitY };
}
