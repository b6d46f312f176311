namespace Duskmarch.Game.Combat.Effects;

/// <summary>Templates of effects that play once where they are spawned and return to the pool by themselves.</summary>
public static class OneShot
{
    public static Template Of(string name, params ParticleStyle[] particles) => new(name, node =>
        {
            node.AddParticles(particles);
            node.Add<EffectRecycle>();
        });

    /// <summary>An animation drawn behind the fighters, so that it does not wash out whoever stands in it.</summary>
    public static Template Behind(string name, string rig, string animation) => new(name, node =>
        {
            node.AddEffectRig(rig, SortingLayers.Behind);
            node.Add(new EffectRecycle { animationName = animation });
        });

    /// <summary>An animation of a rig, with any particles drawn over it.</summary>
    public static Template Of(string name, string rig, string animation, params ParticleStyle[] particles) =>
        new(name, node =>
        {
            node.AddEffectRig(rig);
            if (particles.Length > 0)
                node.AddParticles(particles);
            node.Add(new EffectRecycle { animationName = animation });
        });
}
