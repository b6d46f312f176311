namespace Duskmarch.Game.Foundation.Util;

public static partial class MyUtils
{
    /// <summary>The pull that lobs are aimed for, in units per second squared.</summary>
    public const float LobGravity = 9.81f;

    public static Vector2 AngleToVector(float degrees) => Rotation.Tilt(degrees).Right;

    /// <summary>
    /// The launch velocity of a lob at an elevation in degrees onto a target shifted along x. A target too far below
    /// for that elevation gives zero, so that the shot simply drops.
    /// </summary>
    public static Vector2 BallisticVel(Node target, Node start, float angle, float offset)
    {
        var way = target.Position + new Vector2(offset, 0) - start.Position;
        var radians = float.DegreesToRadians(angle);
        var reach = Math.Max(0, Math.Abs(way.X) + way.Y / MathF.Tan(radians));
        var speed = MathF.Sqrt(reach * LobGravity / MathF.Sin(2 * radians));
        return new Rotation(IsTurned: way.X < 0, angle).Right * speed;
    }

    /// <summary>The screen's top right corner in the world.</summary>
    public static Vector2 GetPosScreen() => App.Camera!.ToWorld(Canvas.Size / 2);

    /// <summary>The point on a circle at an angle in degrees, clockwise from straight up.</summary>
    public static Vector2 RandomCircle(Vector2 center, float radius, float angle) =>
        center + Rotation.Tilt(-angle).Up * radius;

    /// <summary>The middle of a segment, moved sideways to its left by <paramref name="delta"/>.</summary>
    public static Vector2 GetMiddlePoint(Vector2 begin, Vector2 end, float delta)
    {
        var normal = new Vector2(begin.Y - end.Y, end.X - begin.X);
        return (begin + end) / 2 + (begin == end ? normal : Vector2.Normalize(normal) * delta);
    }

    /// <summary>The direction from <paramref name="vec1"/> to <paramref name="vec2"/>, from 0 to 360 degrees.</summary>
    public static float angleTwoVector(Vector2 vec2, Vector2 vec1)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(vec2.Y - vec1.Y, vec2.X - vec1.X));
        return degrees < 0 ? degrees + 360 : degrees;
    }

    public static float GetNewPosSlider(float score, int minS, int maxS, float minPos, float maxPos) =>
        float.Lerp(minPos, maxPos, (score - minS) / (maxS - minS));
}
