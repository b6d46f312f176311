namespace Duskmarch.Engine.Rigs;

/// <summary>What can be animated on a part. Those from <see cref="Picture"/> on jump from key to key.</summary>
internal enum Channel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
    Red,
    Green,
    Blue,
    Grip,
    Picture,
    Z,
    Bend,
}

/// <summary>A pose is one flat array of numbers: every channel of the first part, then of the second, and so on.</summary>
internal static class Channels
{
    public const int PerPart = (int)Channel.Bend + 1;

    public static int Of(int part, Channel channel) => part * PerPart + (int)channel;

    public static Channel KindOf(int index) => (Channel)(index % PerPart);

    public static bool Jumps(int index) => KindOf(index) >= Channel.Picture;

    public static float Get(this float[] pose, int part, Channel channel) => pose[Of(part, channel)];

    /// <summary>Pulls a pose back towards an earlier one; at a progress of 1 it is left as it is.</summary>
    public static void MixFrom(this float[] pose, float[] earlier, float progress)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            var way = earlier[i] - pose[i];
            if (way == 0 || Jumps(i))
                continue;
            if (KindOf(i) == Channel.Angle)
                way = MathF.IEEERemainder(way, 360);
            pose[i] += way * (1 - progress);
        }
    }
}
