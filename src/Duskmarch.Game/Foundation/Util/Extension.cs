namespace Duskmarch.Game.Foundation.Util;

/// <summary>Shorthands on nodes, components and texts.</summary>
public static partial class Extension
{
    /// <summary>Calls back after some game time, unless the host is hidden or destroyed first.</summary>
    public static Routine StartDelayMethod(this Component host, float time, Action? callback) =>
        host.Delay(time, callback ?? (static () => { }));

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static Node Clear(this Node t)
    {
        foreach (var child in t.Children)
            child.Destroy();
        return t;
    }

    /// <summary>Returns every child to the pool, and destroys those that did not come from it.</summary>
    public static Node HideChild(this Node t)
    {
        foreach (var child in t.Children.ToArray())
            child.Recycle();
        return t;
    }

    /// <summary>Turns a node one frame's worth towards a target.</summary>
    public static void LookAt2D(this Node self, Node target, float speedRotation, float offsetAngle)
    {
        var goal = MyUtils.angleTwoVector(target.Position, self.Position) + offsetAngle;
        var heading = MyUtils.angleTwoVector(self.Rotation.Right, Vector2.Zero);
        self.Rotation = Rotation.Tilt(heading).Towards(goal, App.Clock.Delta * speedRotation);
    }

    /// <summary>Moves a node one frame's worth against an angle in radians, along its own axes.</summary>
    public static void MoveFollowAngle(this Node t, float speedMove, float angle) =>
        t.Translate(-new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * App.Clock.Delta * speedMove);

    /// <inheritdoc cref="MyUtils.ConvertStringToInt"/>
    public static int ConvertStringToInt(this string? text) => MyUtils.ConvertStringToInt(text);

    public static string RemoveDigits(this string text) => MyUtils.DigitRun().Replace(text, "");
}
