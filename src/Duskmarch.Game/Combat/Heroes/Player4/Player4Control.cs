namespace Duskmarch.Game.Combat.Heroes.Player4;

/// <summary>The lancer. This half plays his combo; the other plays his skills.</summary>
public sealed partial class Player4Control : HeroControl
{
    /// <summary>Where the last hit meets the ground.</summary>
    public Node posAtk5 = null!;

    // The first hit sounds at the press, and the last when it falls.
    protected override void StartHit(int step)
    {
        if (step is > 1 and < Finisher)
            PlaySound(
                step switch
                {
                    2 => TypeClip.player4Atk2,
                    3 => TypeClip.player4Atk3,
                    _ => TypeClip.player4Atk4,
                }
            );
    }

    protected override void Strike(int step)
    {
        if (step != Finisher)
            return;
        PlaySound(TypeClip.player4Atk5);
        Game.prefabControl.effectDark.Spawn(posAtk5.Position);
        ShakeOwnView();
    }
}
