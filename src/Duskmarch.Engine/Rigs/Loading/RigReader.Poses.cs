/*
 * Turns the "poses" section into dictionaries from a channel's index in the whole rig to its
 * value. ReadPoses asks PoseNamed for each name; that reads the pose once, going through ReadPose
 * into the poses it builds on, so their order in the file does not matter. ReadTarget and
 * ReadValues split each setting into a part, its channels and their numbers. Colours must have
 * been read before, since tints are looked up here, and skins come after, since a pose may add
 * colours and pictures.
 */
using Pose = System.Collections.Generic.Dictionary<int, float>;

namespace Duskmarch.Engine.Rigs.Loading;

internal sealed partial class RigReader
{
    private const string RestPose = "rest";

    /// <summary>
    /// ReadValues tells these arrays apart by length and first channel, so "scale" takes a pair
    /// while "scaleX" takes one number.
    /// </summary>
    private static readonly Dictionary<string, Channel[]> Properties = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["angle"] = [Channel.Angle],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["scaleX"] = [Channel.ScaleX],
        ["scaleY"] = [Channel.ScaleY],
        ["alpha"] = [Channel.Alpha],
        ["tint"] = [Channel.Red, Channel.Green, Channel.Blue],
        ["picture"] = [Channel.Picture],
        ["z"] = [Channel.Z],
        ["grip"] = [Channel.Grip],
        ["bend"] = [Channel.Bend],
    };

    /// <summary>
    /// A null marks a pose that is still being read; meeting it again means a circle.
    /// </summary>
    private readonly Dictionary<string, Pose?> _poses = [];
    private OrderedDictionary<string, List<Field>> _poseSources = [];

    private void ReadPoses()
    {
        _poseSources = Section("poses");
        foreach (var (name, sources) in _poseSources)
            PoseNamed(name, sources[^1]);
        // Only channels that the rest pose sets are overwritten; without such a pose nothing
        // changes.
        foreach (var (channel, value) in _poses.GetValueOrDefault(RestPose) ?? [])
            _rest[channel] = value;
    }

    private Pose PoseNamed(string name, Field user)
    {
        if (_poses.TryGetValue(name, out var known))
            return known ?? throw user.Error($"the pose \"{name}\" builds on itself");
        if (!_poseSources.TryGetValue(name, out var sources))
            throw user.Error($"there is no pose \"{name}\"");

        _poses[name] = null;
        // With three sources of which the second names bases, FindLastIndex gives 1 and the first
        // is skipped. With none it gives -1, and Skip then drops nothing.
        var pose = new Pose();
        // A pose that names its own bases starts over; any other amends the inherited one.
        foreach (var source in sources.Skip(sources.FindLastIndex(source => source["pose"] is not null)))
            ReadPose(source, pose, ["pose"]);
        return _poses[name] = pose;
    }

    private void ReadPose(Field source, Pose pose, string[] otherFields)
    {
        // Bases are copied in the order written, so a later one wins where two set the same
        // channel, and the settings below win over both.
        if (source["pose"] is { } bases)
            foreach (var name in bases.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            foreach (var (channel, value) in PoseNamed(name, bases))
                pose[channel] = value;

        foreach (var setting in source.Members().Where(member => !otherFields.Contains(member.Name)))
        {
            var (part, channels) = ReadTarget(setting);
            var fit = FitOf(part, setting.Layer);
            foreach (var (channel, value) in ReadValues(setting, channels))
                pose[Channels.Of(part, channel)] = channel is Channel.X or Channel.Y ? value * fit : value;
        }
    }

    /// <summary>Reads a member's name, "part" or "part.property"; the channels are null for a bare part.</summary>
    private (int Part, Channel[]? Channels) ReadTarget(Field setting)
    {
        var words = setting.Name.Split('.', 2);
        var part = PartNamed(words[0], setting);
        if (words.Length == 1)
            return (part, null);
        return Properties.TryGetValue(words[1], out var channels)
            ? (part, channels)
            : throw setting.Error($"must end in one of {string.Join(", ", Properties.Keys)}");
    }

    private IEnumerable<(Channel, float)> ReadValues(Field setting, Channel[]? channels)
    {
        // A bare part takes a list as position and angle, or a single number as its angle.
        channels ??= setting.IsList ? [Channel.X, Channel.Y, Channel.Angle] : [Channel.Angle];
        float[] values = channels switch
        {
            [Channel.X, _, _] => setting.Numbers(2, 3),
            [Channel.ScaleX, _] => [setting.Scale.X, setting.Scale.Y],
            [Channel.Red, _, _] when _colors.GetAt(ReadTint(setting)).Value is var tint => [tint.R, tint.G, tint.B],
            [Channel.Picture] => [ReadPicture(setting)],
            _ => [setting.Number],
        };
        // Zip stops at the shorter side: two numbers for a bare part set X and Y and leave the
        // angle as inherited.
        return channels.Zip(values);
    }
}
