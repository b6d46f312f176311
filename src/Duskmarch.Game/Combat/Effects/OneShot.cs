namespace Duskmarch.Game.Combat.Effects;

/// <summary>Templates of effects that play once where they are spawned and return to the pool by themselves.</summary>
public static class OneShot
{
    public static Template Of(string name, params ParticleStyle[] particles) => new(name, node =>
        {
            node.AddParticles(particles);
            node.Add<ParticleControl>();
        });

    /// <summary>An animation of a rig, with any particles drawn over it.</summary>
    public static Template Of(string name, string rig, string animation, params ParticleStyle[] particles) =>
        OnLayer(SortingLayers.Effects, name, rig, animation, particles);

    /// <summary>An animation behind the fighters, so that it hides nobody who stands in it. Particles stay in front.</summary>
    public static Template Behind(string name, string rig, string animation, params ParticleStyle[] particles) =>
        OnLayer(SortingLayers.Behind, name, rig, animation, particles);

    private static Template OnLayer(int layer, string name, string rig, string animation, ParticleStyle[] particles) =>
        new(name, node =>
        {
            node.AddEffectRig(rig, layer);
            if (particles.Length > 0)
                node.AddParticles(particles);
            node.Add(new EffectRecycle { animationName = animation });
        });
}
