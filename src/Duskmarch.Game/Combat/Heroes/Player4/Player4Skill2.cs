namespace Duskmarch.Game.Combat.Heroes.Player4;

/// <summary>Two rows of pillars that rise one after another, stand a moment and shatter.</summary>
public sealed class Player4Skill2(Template groundUp, Template effectDestroy) : Component
{
    // The local heights of a hidden pillar and of a raised one.
    public const float posYStart = -1.7f;
    public const float posYTarget = 0.04f;

    /// <summary>How far a hidden pillar's origin lies below the ground.</summary>
    public const float HiddenDepth = 3.73f;

    private const float RiseSeconds = 0.1f;
    private const float StandSeconds = 1;
    private const float ShatterInterval = 0.1f;

    /// <summary>The pause between two pillars of a row.</summary>
    public float timePadding = 0.2f;
    public Node[] listObj = [];
    public Node[] listObj2 = [];

    protected override void OnEnable()
    {
        Run(Show(listObj));
        Run(Show(listObj2));
    }

    private IEnumerator<Wait> Show(Node[] row)
    {
        foreach (var pillar in row)
        {
            pillar.Hide();
            pillar.KillTweens();
            pillar.LocalPosition = pillar.LocalPosition with { Y = posYStart };
        }
        foreach (var pillar in row)
        {
            pillar.Show();
            groundUp.Spawn<EffectSkill>(pillar.Position + Vector2.UnitY * HiddenDepth).Play();
            pillar.MoveBy(Vector2.UnitY * (posYTarget - posYStart), RiseSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(timePadding);
        }
        yield return Wait.Seconds(StandSeconds);
        foreach (var pillar in row)
        {
            pillar.Hide();
            effectDestroy.Spawn(pillar.Position);
            yield return Wait.Seconds(ShatterInterval);
        }
        Node.Recycle();
    }
}
