/*
 * Starts a timer of the set length each time it is enabled, at whose end the node is destroyed,
 * recycled or hidden.
 */
namespace Duskmarch.Game.Foundation.Ui;

/// <summary>Removes its node some game time after each showing.</summary>
public sealed class DestroyAffterTime : Component
{
    public enum TypeDestroy
    {
        destroy,
        recycle,
        hide,
    }

    public float time = 1;
    /// <summary>
    /// Left unset, this is destroy, the enum's zero value.
    /// </summary>
    public TypeDestroy typeDestroy;

    protected override void OnEnable()
    {
        if (typeDestroy == TypeDestroy.destroy)
            Schedule(time, Node.Destroy);
        else
            Delay(time, typeDestroy == TypeDestroy.recycle ? Node.Recycle : Node.Hide);
    }
}
