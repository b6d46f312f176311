namespace Duskmarch.Game.Combat.Heroes.Player2;

/// <summary>The ground wave. It stays where it is put: its animation carries the crest, and the hitbox on it, ahead.</summary>
public sealed class EffectSkill4Player2 : EffectSkill
{
    /// <summary>The stones that it throws when it runs right, into the sun, and when it runs left.</summary>
    public Node[] par = [];

    /// <summary>The dust that rolls along with the crest.</summary>
    public Template dust = null!;

    public override void Play(Node transform)
    {
        base.Play(transform);
        var facing = transform.LocalRotation;
        (par[0].IsActive, par[1].IsActive) = (!facing.IsTurned, facing.IsTurned);
        dust.Spawn<SkillPlayer2>(Node.Position, facing).Spawn(facing.Sign);
    }
}
