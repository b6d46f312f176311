/*
 * Solve walks the parts once in list order, joining each matrix and alpha to its parent's, so a
 * parent must come before its children. Ordinary parts go to Place; the upper bone of a limb goes
 * to Reach, which places all three bones, and the loop then only sets the alphas of the other two.
 * Each Solve overwrites the shared arrays, so they hold the last pose only.
 */
namespace Duskmarch.Engine.Rigs;

/// <summary>Turns a pose into the place of every part, in the rig's own pixels with y up.</summary>
internal sealed class Skeleton(RigPart[] parts, Vector2 pivot)
{
    /// <summary>
    /// Place alone writes headings, so the root's stays 0 and its own turn is left out of them.
    /// </summary>
    public const int Root = 0;

    // Degrees from the root's axes: hands and feet are aimed in those, however the body between is bent.
    private readonly float[] _headings = new float[parts.Length];

    public Matrix3x2[] Places { get; } = new Matrix3x2[parts.Length];

    /// <summary>Each part's alpha, with that of its ancestors.</summary>
    public float[] Alphas { get; } = new float[parts.Length];

    public static Matrix3x2 Turn(float degrees) =>
        degrees == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));

    public void Solve(float[] pose)
    {
        // The leftmost matrix applies first, so the pivot is a point in already scaled pixels.
        Places[Root] =
            Matrix3x2.CreateScale(ScaleOf(Root, pose))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(AngleOf(Root, pose)), pivot)
            * Matrix3x2.CreateTranslation(JointOf(Root, pose));
        Alphas[Root] = pose.Get(Root, Channel.Alpha);

        for (var i = Root + 1; i < parts.Length; i++)
        {
            var part = parts[i];
            Alphas[i] = Alphas[part.Parent] * pose.Get(i, Channel.Alpha);
            if (part.Limb is { } limb)
                Reach(i, limb, pose);
            else if (!part.InLimb)
                Place(i, JointOf(i, pose), AngleOf(i, pose), pose);
        }
    }

    private static Vector2 OffsetOf(int part, float[] pose) =>
        new(pose.Get(part, Channel.X), pose.Get(part, Channel.Y));

    private static float Heading(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));

    /// <summary>
    /// By the law of cosines, sides 3 and 5 opposite 4 give acos(18 / 30), about 53 degrees.
    /// Without the clamp, a target out of reach would give NaN; with it, the limb stretches out
    /// straight.
    /// </summary>
    private static float AngleBetween(float side, float otherSide, float opposite) =>
        float.RadiansToDegrees(
            MathF.Acos(
                Math.Clamp((side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide), -1, 1)
            )
        );

    private Vector2 JointOf(int part, float[] pose) => parts[part].At + OffsetOf(part, pose);

    private float AngleOf(int part, float[] pose) => parts[part].Angle + pose.Get(part, Channel.Angle);

    private Vector2 ScaleOf(int part, float[] pose) =>
        parts[part].Scale * new Vector2(pose.Get(part, Channel.ScaleX), pose.Get(part, Channel.ScaleY));

    private void Place(int part, Vector2 joint, float angle, float[] pose)
    {
        var local = Matrix3x2.CreateScale(ScaleOf(part, pose)) * Turn(angle);
        local.Translation = joint;
        Places[part] = local * Places[parts[part].Parent];
        _headings[part] = _headings[parts[part].Parent] + angle;
    }

    private void Reach(int upper, Limb limb, float[] pose)
    {
        var parent = Places[parts[upper].Parent];
        var joint = JointOf(upper, pose);
        var (upperBone, lowerBone) = (parts[limb.Lower].At, parts[limb.End].At);
        var (upperLength, lowerLength) = (upperBone.Length(), lowerBone.Length());

        var target = TargetOf(limb, Vector2.Transform(joint, parent), pose);
        var way = Matrix3x2.Invert(parent, out var toParent) ? Vector2.Transform(target, toParent) - joint : upperBone;
        // The floor avoids a division by zero in AngleBetween when the target lies on the joint.
        var distance = MathF.Max(way.Length(), 0.01f);
        var bend = pose.Get(limb.End, Channel.Bend) * (limb.Aim == Aim.Foot ? 1 : -1);
        var upperHeading = Heading(way) + bend * AngleBetween(upperLength, distance, lowerLength);
        // With bones of 3 and 4, a way of length 5 heading 0 and bend 1, the upper bone heads 53
        // and the lower 53 - (180 - 90) = -37, which ends at (5, 0). Bend -1 mirrors this.
        var lowerHeading = upperHeading - bend * (180 - AngleBetween(upperLength, lowerLength, distance));

        var upperAngle = upperHeading - Heading(upperBone);
        Place(upper, joint, upperAngle, pose);
        Place(limb.Lower, upperBone, lowerHeading - Heading(lowerBone) - upperAngle, pose);

        var endHeading = AngleOf(limb.End, pose);
        // The held part must come before the upper bone in the list, or its heading and place are
        // still those of the previous Solve.
        if (limb.Grips is { } held)
            endHeading = float.Lerp(endHeading, _headings[held], pose.Get(limb.End, Channel.Grip));
        // Taking off the lower bone's heading keeps the hand or foot at its own angle however the
        // limb bends.
        Place(limb.End, lowerBone, endHeading - _headings[limb.Lower], pose);
    }

    private Vector2 TargetOf(Limb limb, Vector2 shoulder, float[] pose)
    {
        var offset = OffsetOf(limb.End, pose);
        // A hand's offset takes no translation from the root, since the shoulder already contains
        // it.
        var target =
            limb.Aim == Aim.Foot
                ? Vector2.Transform(offset + new Vector2(0, limb.Height), Places[Root])
                : shoulder + Vector2.TransformNormal(offset, Places[Root]);
        return limb.Grips is { } held
            ? Vector2.Lerp(target, Places[held].Translation, pose.Get(limb.End, Channel.Grip))
            : target;
    }
}
