namespace Duskmarch.Game.Combat.Input;

// Auto-fight.
public sealed partial class PlayerInput
{
    /// <summary>It stops closing in at this distance.</summary>
    private const float offsetXAtk = 2;
    private const float ChasePace = 1.2f;

    /// <summary>How far past the checkpoint's middle the walk-in goes.</summary>
    private const float WalkInBeyond = 1;

    private static readonly Vector2 sizeBoxCheckTarget = new(31, 15);

    private readonly Allowance _dash = new(2);
    private readonly Allowance _jump = new(10);
    private readonly Allowance _press = new(0.5f);
    private readonly List<Collider> _seen = [];
    private Allowance[] _casts = [];
    private bool isMoveToSpawnEnemy;

    public Node? target { get; private set; }

    public bool FindNearestTarget()
    {
        App.Physics.OverlapAll(Shape.Box(Node.Position, sizeBoxCheckTarget), Game.layerEnemy, _seen);
        var nearest = float.MaxValue;
        foreach (var enemy in _seen)
        {
            var distance = Vector2.Distance(Node.Position, enemy.Node.Position);
            if (distance <= nearest)
                (nearest, target) = (distance, enemy.Node);
        }
        return _seen.Count > 0;
    }

    /// <summary>Faces the target and runs at a share of the hero's speed; 0 only turns.</summary>
    public void RunToPlayer(float value) => playerControl.RunTowards(target!.X, value);

    /// <summary>As <see cref="RunToPlayer"/>, but with its back to the target.</summary>
    public void RunFarPlayer(float value) => playerControl.RunTowards(Node.X - (target!.X - Node.X), value);

    protected override void OnEnable() => (isMoveToSpawnEnemy, target) = (false, null);

    protected override void OnStart() =>
        _casts = Array.ConvertAll(Controls.Skills, _ => new Allowance(App.Random.Range(1, 3)));

    private void FightAlone()
    {
        var hero = playerControl;
        isMoveToSpawnEnemy |= Node.X > Game.spawnManager.checkpoints[0].checkMid.X + WalkInBeyond;
        if (!isMoveToSpawnEnemy)
        {
            hero.MoveHorizontal(1);
            return;
        }

        // A fallen enemy has left the enemies' layers, and lies there for a while before it is gone.
        if (target is not { IsActiveInScene: true } || !Game.layerEnemy.Contains(target.Layer))
        {
            FindNearestTarget();
            return;
        }

        _dash.Renew();
        _jump.Renew();
        Game.uiGamePlay.OnClickPet();
        if (hero.isSkill || hero.isAttacking)
            hero.SteerSkillTowards(target.X);
        else
            MovementAndAttack(MathF.Abs(target.X - Node.X));
    }

    private void MovementAndAttack(float distance)
    {
        var hero = playerControl;
        RunToPlayer(0);
        if (distance >= offsetXAtk)
        {
            if (_dash.TryUse())
                hero.Dash();
            else
                RunToPlayer(ChasePace);
        }
        else if (!TryCast() && !TryJumpAttack() && !hero.isJumping && _press.TryUse())
        {
            InputAttackAuto();
        }
    }

    private void InputAttackAuto() => _attack.InputAttack();

    private bool TryCast()
    {
        for (var i = playerControl.maxSkill - 1; i >= 0; i--)
        {
            if (!playerControl.IsSkillReady(i) || !_casts[i].TryUse())
                continue;
            playerControl.UseSkill(i);
            return true;
        }
        return false;
    }

    private bool TryJumpAttack()
    {
        if (playerControl.isJumpDownAtk || !_jump.TryUse())
            return false;
        playerControl.JumpAndAttack();
        return true;
    }
}
