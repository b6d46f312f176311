namespace Duskmarch.Game.Battle.Stage;

/// <summary>A zone beyond the map that takes back whatever falls into it. An enemy counts as killed.</summary>
public sealed class BoundDestroy : Component
{
    protected override void OnContact(Collider other)
    {
        var fallen = other.Node;
        if (fallen.Parent != App.Scenes.Current.Root)
            return;
        fallen.Get<EnemyControl>()?.PostEvent();
        fallen.Recycle();
    }
}
