namespace Duskmarch.Game.Combat.Heroes.Player1;

/// <summary>The swordsman. This half plays his combo; the other plays his skills.</summary>
public sealed partial class Player1Control : HeroControl
{
    /// <summary>Where the last hit meets the ground.</summary>
    public Node posAtk5 = null!;

    protected override void State_Start(string animation)
    {
        base.State_Start(animation);
        if (animation == aniDie || animation == aniStart)
            ani.SortLayer = SortingLayers.Land;
    }

    // The first hit has sounded already, at the press.
    protected override void StartHit(int step)
    {
        if (step > 1)
            PlaySound(
                step switch
                {
                    4 => TypeClip.player1Atk4,
                    Finisher => TypeClip.player1atk5,
                    _ => typeClipAtk,
                }
            );
    }

    protected override void Strike(int step)
    {
        if (step != Finisher)
            return;
        ani.SortLayer = SortingLayers.Land;
        Game.prefabControl.effectDark.Spawn(posAtk5.Position);
        PlaySound(typeClipAtk);
        PlaySound(TypeClip.player4Skill52);
        ShakeOwnView();
    }

    protected override void StrikeGround()
    {
        if (!isEnemy)
            Game.cameraControl.BigShake();
    }
}
