namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>Two rocks that the toad's slam drives out of the ground, one after the other, and that later sink back.</summary>
public sealed class EffectEnemy8 : Component
{
    public const float Rise = 0.62f;

    public Node go1 = null!;
    public Node go2 = null!;
    public float timeMove = 0.2f;

    /// <summary>Seconds for which both stand.</summary>
    public float duration = 2;

    protected override void OnEnable() => Run(RiseAndSink());

    protected override void OnDisable()
    {
        foreach (var rock in (ReadOnlySpan<Node>)[go1, go2])
        {
            rock.KillTweens();
            rock.LocalPosition = rock.LocalPosition with { Y = 0 };
        }
    }

    private IEnumerator<Wait> RiseAndSink()
    {
        yield return Lift(go1, Rise);
        yield return Lift(go2, Rise);
        yield return Wait.Seconds(duration);
        yield return Lift(go1, -Rise);
        yield return Lift(go2, -Rise);
        Node.Recycle();
    }

    private Wait Lift(Node rock, float height)
    {
        rock.MoveBy(new Vector2(0, height), timeMove);
        return Wait.Seconds(timeMove);
    }
}
