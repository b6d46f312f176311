using System.Globalization;
using System.Text;

namespace Duskmarch.Engine.Spatial;

/// <summary>
/// An orientation in the side view: an anticlockwise tilt, then an optional half turn about the vertical axis that
/// mirrors it. A shot tilted 30 degrees points up and ahead whichever way it is turned.
/// </summary>
public readonly record struct Rotation(bool IsTurned, float Degrees = 0)
{
    public static readonly Rotation None = default;
    public static readonly Rotation HalfTurn = new(true);

    public static Rotation Tilt(float degrees) => new(false, degrees);

    /// <summary>-1 when turned, else +1.</summary>
    public int Sign => IsTurned ? -1 : 1;

    public Vector2 Right => Apply(Vector2.UnitX);

    public Vector2 Up => Apply(Vector2.UnitY);

    public Rotation Inverse => IsTurned ? this : Tilt(-Degrees);

    public Vector2 Apply(Vector2 vector) => Vector2.TransformNormal(vector, ToMatrix());

    public Matrix3x2 ToMatrix()
    {
        var (sin, cos) = Degrees == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Degrees));
        return new Matrix3x2(cos * Sign, sin, -sin * Sign, cos, 0, 0);
    }

    /// <summary>Tilts towards an angle the short way round, by a fraction from 0 to 1.</summary>
    public Rotation Towards(float degrees, float fraction) =>
        this with
        {
            Degrees = Degrees + MathF.IEEERemainder(degrees - Degrees, 360) * Math.Clamp(fraction, 0, 1),
        };

    // The generated text would print every property, and Inverse is itself a rotation with an Inverse of its own.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append(CultureInfo.InvariantCulture, $"IsTurned = {IsTurned}, Degrees = {Degrees}");
        return true;
    }

    public static Rotation operator *(Rotation parent, Rotation child) =>
        new(parent.IsTurned != child.IsTurned, parent.Degrees * child.Sign + child.Degrees);
}
