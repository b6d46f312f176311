namespace Duskmarch.Game.Combat.Heroes.Player5;

/// <summary>The rogue. This half plays her combo, which ends in a fan of knives; the other plays her skills.</summary>
public sealed partial class Player5Control : HeroControl
{
    private const float FanDistance = 8;
    private const float FanRange = 6;

    /// <summary>The event that shakes the camera, whoever drives her.</summary>
    public string eventShake = "shake";

    /// <summary>Flies a blade that has no mover of its own, step by step, until it is out of range of the camera.</summary>
    public static void MoveX(Node target, int sign, float distance, float timeMove, float maxDistane) =>
        target
            .MoveXBy(sign < 0 ? -distance : distance, timeMove)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                if (MathF.Abs(target.X - Game.cameraControl.mainCamera.Node.X) <= maxDistane)
                    MoveX(target, sign, distance, timeMove, maxDistane);
                else
                    target.Recycle();
            });

    protected override void State_Start(string animation)
    {
        base.State_Start(animation);
        if (animation == aniDie || animation == aniStart)
            ani.SortLayer = SortingLayers.Land;
    }

    protected override void State_Event(string animation, string eventName)
    {
        var isFinisher = ComboStep(animation) == Finisher;
        if (eventName == eventShake)
            Game.cameraControl.BigShake();
        else if (isFinisher && eventName == eventMove)
            rib.Velocity = Vector2.Zero;
        else if (isFinisher && eventName == eventEnd)
            ani.SortLayer = SortingLayers.Player;
        base.State_Event(animation, eventName);
    }

    // The first hit has sounded already, at the press.
    protected override void StartHit(int step)
    {
        if (step > 1)
            PlaySound(
                step switch
                {
                    2 => TypeClip.player5Atk12,
                    3 => TypeClip.player5Atk3,
                    4 => TypeClip.player5Atk4,
                    _ => TypeClip.player5Atk5Skill1,
                }
            );
    }

    protected override void Strike(int step)
    {
        if (step != Finisher)
            return;
        ani.SortLayer = SortingLayers.Land;
        SpawnAtk5();
        ShakeOwnView();
    }

    protected override void SendSlanted(BulletControl shot, float angle) => shot.Move(Facing, angle, FanDistance, null);

    private void SpawnAtk5()
    {
        foreach (var point in posCallEffectSkill.Skip(1))
            SpawnBullet(listObjectSkill[1], point.Position, point.Rotation.Degrees, FanRange);
    }
}
