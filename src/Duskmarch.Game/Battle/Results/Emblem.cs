namespace Duskmarch.Game.Battle.Results;

/// <summary>The animated crest of a result panel: unseen at first, then an entrance, then an idle loop.</summary>
public sealed class Emblem(Rig rig) : Component
{
    private const string Reset = "reset";
    private const string Entrance = "entrance";
    private const string Idle = "idle";

    /// <summary>Real seconds from the panel's showing to the entrance.</summary>
    public float delay;

    protected override void OnCreate() =>
        rig.Completed += animation =>
        {
            if (animation == Entrance)
                rig.Play(Idle, loop: true);
        };

    protected override void OnEnable() => Run(IEnter());

    private IEnumerator<Wait> IEnter()
    {
        rig.ClearTracks();
        rig.Play(Reset);
        rig.IsVisible = false;
        yield return Wait.RealSeconds(delay);
        rig.IsVisible = true;
        rig.Play(Entrance);
    }
}
