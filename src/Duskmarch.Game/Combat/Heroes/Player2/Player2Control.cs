namespace Duskmarch.Game.Combat.Heroes.Player2;

/// <summary>
/// The hammer-bearer. This half plays his combo; the other plays his skills. Only an arena opponent leaves the screen
/// and the camera alone: a clone of him moves them as he does.
/// </summary>
public sealed partial class Player2Control : HeroControl
{
    private const int Slam = 2;
    private const int Upswing = 3;
    private const int LeapingSlam = 4;
    private const float ImpactDepth = 0.1f;

    /// <summary>Where the hammer meets the ground.</summary>
    private Node Impact => posCallEffectSkill[1];

    protected override void StartHit(int step)
    {
        if (step == Slam)
            PlaySound(TypeClip.player2Atk2);
        else if (step == LeapingSlam)
            PlaySound(TypeClip.player2Atk4);
        else if (step == Finisher)
            PlaySound(TypeClip.player2Atk5);
    }

    protected override void Strike(int step)
    {
        var meetsGround = step is Slam or LeapingSlam;
        ani.SortLayer = meetsGround ? SortingLayers.Land : SortingLayers.Player;
        if (meetsGround)
            Game.prefabControl.effectDark.Spawn(new Vector2(Impact.X, Ground.Height - ImpactDepth));
        if (step == Upswing)
            PlaySound(TypeClip.player2Atk3);
        else if (step == LeapingSlam)
            StrikeGround();
    }

    protected override void StrikeGround()
    {
        if (!isEnemy)
            Game.cameraControl.BigShake();
    }
}
