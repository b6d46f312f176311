namespace Duskmarch.Game.Combat.Skills;

// Sending a skill object along the ground, straight on or out and back.
public partial class EffectSkill
{
    private const float Stride = 3;
    private const float CameraRange = 10;

    /// <summary>A fighter may send it off.</summary>
    public bool canMove;

    /// <summary>The seconds of one step, or of the way out.</summary>
    public float timeMove = 0.5f;

    /// <summary>It goes out by <see cref="distanceX"/> and comes back.</summary>
    public bool canMoveBack;
    public float distanceX = 5;
    public float timeMoveBack = 0.4f;

    /// <summary>Repeats a step until it is out of range of the camera.</summary>
    public void Move(float offsetX) =>
        Slide(offsetX, timeMove)
            .Looped(Tween.Forever, LoopMode.Incremental)
            .AfterEachPass(() =>
            {
                if (MathF.Abs(Node.X - GameManager.Ins.cameraControl.mainCamera.Node.X) > CameraRange)
                    Recycle();
            });

    /// <summary>Makes a single step and ends.</summary>
    public void Move(float offsetX, Action? callback) =>
        Slide(offsetX, timeMove).Then(() => callback?.Invoke()).Then(Recycle);

    /// <summary>Sets off the way an enemy faces, which is left unless it is turned.</summary>
    public void MovementEnemy(Node enemy)
    {
        if (!canMove)
            return;
        Node.Rotation = new Rotation(enemy.Rotation.IsTurned);
        if (!canMoveBack)
            Move(-Stride * enemy.Rotation.Sign);
    }

    /// <summary>Sets off the way a hero faces. Only one that comes back calls back.</summary>
    public void Movement(Node player, Action? callback)
    {
        if (!canMove)
            return;
        var facing = player.Rotation;
        Node.Rotation = new Rotation(facing.IsTurned);
        if (canMoveBack)
            MoveAndBack(callback, facing.Sign, new Rotation(!facing.IsTurned));
        else
            Move(Stride * facing.Sign);
    }

    public void MoveAndBack(Action? callback, int sign, Rotation wayBack) =>
        Slide(distanceX * sign, timeMove).Then(() => MoveBack(callback, sign, wayBack));

    public void MoveBack(Action? callback, int sign, Rotation wayBack)
    {
        Node.LocalRotation = wayBack;
        Slide(-distanceX * sign, timeMoveBack).Then(() => Complete(callback));
    }

    public void Complete(Action? method)
    {
        method?.Invoke();
        Node.Recycle();
    }

    private Tween Slide(float x, float seconds) => Node.MoveXBy(x, seconds).Eased(Ease.Linear);
}
