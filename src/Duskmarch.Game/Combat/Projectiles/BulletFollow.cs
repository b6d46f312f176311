namespace Duskmarch.Game.Combat.Projectiles;

/// <summary>An orb that steers towards an enemy in range, and hovers about the player's hero while there is none.</summary>
public sealed class BulletFollow : OverridableBehaviour
{
    private const float TurnRate = 3;

    private static readonly Vector2 Probe = Vector2.Normalize(Vector2.One) * 0.1f;

    public float radius = 5;
    public float speedMove = 6;

    /// <summary>The places about the hero among which it hovers.</summary>
    public Vector2[] pos = [new(-4, 0), new(-3, 0), new(-1, 0), new(1, 0), new(2, 0), new(5, 0)];
    public LayerMask LayerEnemy = LayerMask.Of(Layers.Enemy);
    public LayerMask LayerBoss = LayerMask.Of(Layers.Boss);

    private Vector2 randPos;

    public Node? target { get; private set; }

    public override void UpdateMe1()
    {
        ChooseTarget();
        if (target is null)
            return;
        var heading = MyUtils.angleTwoVector(target.Position + randPos, Node.Position) - 90;
        Node.Rotation = Node.Rotation.Towards(heading, App.Clock.Delta * TurnRate);
        Node.Translate(Vector2.UnitY * speedMove * App.Clock.Delta);
    }

    protected override void OnEnable()
    {
        Register();
        (Node.Rotation, target) = (Rotation.None, null);
    }

    protected override void OnDisable() => UnRegister();

    private void ChooseTarget()
    {
        var reach = Shape.Circle(Node.Position, radius);
        if ((App.Physics.Cast(reach, Probe, LayerEnemy) ?? App.Physics.Cast(reach, Probe, LayerBoss)) is not { } foe)
            (target, randPos) = (GameManager.Ins.spawnManager.playerControl.Node, App.Random.Pick(pos));
        else if (target is not { IsActiveInScene: true })
            (target, randPos) = (foe.Node, Vector2.Zero);
    }
}
