/*
 * Keeps one style's particles from birth to death in a list of structs. Starting and stopping only
 * set two counters, the particles owed and the seconds of emission left. Advance moves the living,
 * drops the dead and then turns whole owed particles into new ones. Positions and velocities are
 * stored in the space that the birthplace matrix leads to, so Draw needs a state for that same
 * space.
 */
using System.Runtime.InteropServices;

namespace Duskmarch.Engine.Particles;

/// <summary>The living particles of one style.</summary>
internal sealed class ParticleStream(ParticleStyle style)
{
    private readonly Picture _picture = App.Art[style.Picture];
    /// <summary>
    /// Room for the burst and for those the rate keeps alive: a burst of 10 and 20 a second for at
    /// most 0.5 s give 10 + 10 + 2 = 22.
    /// </summary>
    private readonly List<Particle> _particles = new(style.Burst + (int)(style.Rate * style.Life.Max) + 2);
    private float _secondsLeft;
    /// <summary>
    /// Particles due but unborn. The fraction carries over: 30 a second at 0.02 s a frame owes 0.6,
    /// then 1.2, which bears one and leaves 0.2.
    /// </summary>
    private float _owed;

    public ParticleStyle Style => style;

    public int Count => _particles.Count;

    /// <summary>
    /// The burst is born in the next Advance. Without a limit the time left is infinite, and
    /// subtracting frames keeps it so.
    /// </summary>
    public void Start() => (_owed, _secondsLeft) = (style.Burst, style.Seconds ?? float.PositiveInfinity);

    public void Stop() => (_owed, _secondsLeft) = (0, 0);

    public void Clear()
    {
        Stop();
        _particles.Clear();
    }

    public void Advance(float seconds, in Matrix3x2 birthplace)
    {
        // The span refers to the list's own structs, so the list must not grow or shrink inside
        // this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity.Y -= style.Gravity * seconds;
            // Dividing cannot turn the flight round on a long frame: drag 5 over 0.5 s leaves
            // 1/3.5 of the velocity.
            particle.Velocity /= 1 + style.Drag * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Tilt += particle.Spin * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= 1);

        // Pays only for the time left: with 0.01 s remaining, a 0.02 s frame earns half its share,
        // and later frames earn none.
        _owed += style.Rate * Math.Clamp(_secondsLeft, 0, seconds);
        _secondsLeft -= seconds;
        for (; _owed >= 1; _owed--)
            _particles.Add(Bear(birthplace));
    }

    public void Draw(DrawList list, in DrawState state, Color tint)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var size = particle.Size * float.Lerp(1, style.Growth, Ease.OutQuad.Apply(particle.Age));
            var tilt = style.FacesFlight ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : particle.Tilt;
            // The turn comes before the scale, so the squash stays on the fixed axes whatever the
            // tilt.
            var place = Matrix3x2.CreateRotation(tilt) * Matrix3x2.CreateScale(style.Squash * size);
            place.Translation = particle.Position;
            list.Add(_picture, place, ColorAt(particle.Age) * tint, state).Blend = style.Blend;
        }
    }

    private Color ColorAt(float age)
    {
        // With no fade the comparison fails, which also avoids dividing by zero.
        var appearing = age < style.FadeIn ? age / style.FadeIn : 1;
        var vanishing = 1 - age < style.FadeOut ? (1 - age) / style.FadeOut : 1;
        return Color.Lerp(style.Color, style.EndColor ?? style.Color, age).Faded(appearing * vanishing);
    }

    private Particle Bear(in Matrix3x2 birthplace)
    {
        var spot = new Vector2(App.Random.Value - 0.5f, App.Random.Value - 0.5f) * style.Area;
        var heading = Rotation.Tilt(style.Angle.Draw()).Right;
        // TransformNormal leaves out the translation, so the node's place adds nothing to the
        // speed. The root of the determinant turns the matrix's scale into one factor, and Abs
        // allows for mirrored nodes.
        return new Particle
        {
            Position = Vector2.Transform(spot, birthplace),
            Velocity = Vector2.TransformNormal(heading * style.Speed.Draw(), birthplace),
            Size = style.Size.Draw() * MathF.Sqrt(MathF.Abs(birthplace.GetDeterminant())),
            Tilt = float.DegreesToRadians(style.Tilt.Draw()),
            Spin = float.DegreesToRadians(style.Spin.Draw()),
            Life = style.Life.Draw(),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Tilt;
        public float Spin;
        public float Life;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;
    }
}
