/*
 * Turns the "animations" section of a chain of rig files into RigAnimation objects. For each name,
 * Gather follows the "like" links and collects keys and options in a Draft, the most distant model
 * first. ReadAnimation then sorts the keys, settles the length and divides key times by the speed
 * while it builds curves, cues and waves. Parts, hitboxes and bursts must be read beforehand,
 * since curves fall back on the rest pose and cues look up the others by name.
 */
namespace Duskmarch.Engine.Rigs.Loading;

internal sealed partial class RigReader
{
    /// <summary>The length of an animation whose keys give it none.</summary>
    private const float StillLength = 1;

    private static readonly string[] AnimationFields =
    [
        "keys",
        "like",
        "speed",
        "length",
        "cycle",
        "wave",
        "spin",
        "wind",
    ];
    private static readonly string[] KeyFields = ["t", "pose", "ease", "event", "open", "close", "burst"];

    /// <summary>
    /// Has to be filled before any animation is read, or HitboxNamed refuses every "open" and
    /// "close".
    /// </summary>
    private Dictionary<string, Rect> _hitboxes = [];

    /// <summary>An animation as written, before its speed is applied.</summary>
    private sealed class Draft
    {
        public List<Field> Keys { get; } = [];
        /// <summary>
        /// Models stand before their heirs, so Find lets the nearest heir decide.
        /// </summary>
        public List<Field> Options { get; } = [];
    }

    private OrderedDictionary<string, RigAnimation> ReadAnimations()
    {
        var animations = new OrderedDictionary<string, RigAnimation>();
        // Only the last source counts; an earlier layer's animation of the same name adds nothing
        // unless a "like" leads to it.
        foreach (var (name, sources) in Section("animations"))
            animations[name] = ReadAnimation(name, Gather(sources[^1], []));
        return animations;
    }

    /// <summary>
    /// Recurses to the model first and adds the source's own options and keys afterwards. The heirs
    /// are the sources already visited: ModelOf passes over them, so a "run" that is like "run"
    /// finds the one in a lower layer, and a circle of models ends in an error.
    /// </summary>
    private Draft Gather(Field source, List<Field> heirs)
    {
        // A bare list is the keys alone and a bare text is the name of a model; anything else must
        // be an object with options.
        var hasOptions = !source.IsList && !source.IsText;
        var like =
            source.IsText ? source
            : hasOptions ? source.Only(AnimationFields)["like"]
            : null;
        heirs.Add(source);
        var draft = like is { } model ? Gather(ModelOf(model, heirs), heirs) : new Draft();
        if (hasOptions)
            draft.Options.Add(source);
        // The sort by time is stable, so where model and heir both have a key at 0.2, the heir's
        // comes second and its value holds from there on.
        draft.Keys.AddRange(
            (
                source.IsList ? source
                : hasOptions ? source["keys"]
                : null
            )?.Items() ?? []
        );
        return draft;
    }

    // An animation that is like its own name is like the inherited one; one that was taken away can still be a model.
    private Field ModelOf(Field like, List<Field> heirs) =>
        _layers
            .Select(layer => layer["animations"]?[like.Text])
            .LastOrDefault(model =>
                model is { IsNull: false } found
                && !heirs.Any(heir => (heir.Layer, heir.Name) == (found.Layer, found.Name))
            )
        ?? throw like.Error($"there is no other animation \"{like.Text}\"");

    private RigAnimation ReadAnimation(string name, Draft draft)
    {
        var speed = draft.Options.Find("speed")?.Positive ?? 1;
        var cycle = draft.Options.Find("cycle");
        var keys = draft.Keys.OrderBy(TimeOf).ToList();
        var last = keys.Count > 0 ? TimeOf(keys[^1]) : 0;
        // A "length" beats a "cycle" wherever in the lineage it stands; then only the presence of
        // the cycle matters, and it still makes the curves loop. Lengths and key times are
        // compared as written, before the speed: a last key at 0.8 with a speed of 2 gives 0.8
        // here and 0.4 in the result.
        var length = (draft.Options.Find("length") ?? cycle)?.Positive ?? (last > 0 ? last : StillLength);
        if (last > length)
            throw keys[^1].Error($"lies past the animation's end, {length}");

        return new RigAnimation(name, length / speed)
        {
            Curves = [.. ReadCurves(keys, speed, cycle is null ? null : length)],
            Cues = [.. keys.SelectMany(key => ReadCues(key, TimeOf(key) / speed)).OrderBy(cue => (cue.Time, cue.Kind))],
            Waves =
            [
                .. draft
                    .Options.SelectMany(ReadWaves)
                    .Select(wave => wave with { Period = wave.Period / speed, Rate = wave.Rate * speed }),
            ],
            Wind = draft.Options.Find("wind")?.Number ?? 0,
        };
    }

    /// <summary>
    /// A missing "t" fails the pattern just as a negative one does.
    /// </summary>
    private static float TimeOf(Field key) =>
        key["t"]?.Number is >= 0 and var time ? time : throw key.Error("needs a time \"t\" of 0 or more");

    /// <summary>A key with a pose sets every channel that the animation moves; any other sets only those that it names.</summary>
    private IEnumerable<Curve> ReadCurves(List<Field> keys, float speed, float? cycle)
    {
        var read = keys.ConvertAll(key =>
        {
            var values = new Dictionary<int, float>();
            ReadPose(key, values, KeyFields);
            var ease = key["ease"]?.Choice<KeyEase>() ?? KeyEase.Smooth;
            return (Time: TimeOf(key) / speed, Whole: key["pose"] is not null, Values: values, Ease: ease);
        });

        foreach (var channel in read.SelectMany(key => key.Values.Keys).Distinct())
        {
            // Where one pose moves a channel, a later key with a pose that leaves it out brings it
            // back to rest, while a key with only an event is passed over.
            var course = read.Where(key => key.Whole || key.Values.ContainsKey(channel))
                .Select(key => new CurveKey(
                    key.Time,
                    key.Values.GetValueOrDefault(channel, _rest[channel]),
                    Channels.Jumps(channel) ? KeyEase.Step : key.Ease
                ))
                .ToList();
            // Curve.At measures from its first key, even for a time before it, so each course has
            // to begin at 0.
            if (course[0].Time > 0)
                course.Insert(
                    0,
                    new CurveKey(0, _rest[channel], Channels.Jumps(channel) ? KeyEase.Step : KeyEase.Smooth)
                );
            // The closing copy keeps the first key's ease, which shapes the way back to the start.
            // A cycle of 1.2 at a speed of 2 closes at 0.6.
            if (cycle is { } length)
                course.Add(course[0] with { Time = length / speed });
            yield return new Curve(channel, [.. course], cycle is not null);
        }
    }

    /// <summary>
    /// The time comes with the speed already applied. Event names are taken as they are, whereas
    /// hitboxes and bursts must exist.
    /// </summary>
    private IEnumerable<Cue> ReadCues(Field key, float time) =>
        [
            .. Each(key["event"], name => new Cue(time, CueKind.Event, name.Text)),
            .. Each(key["open"], name => new Cue(time, CueKind.Open, HitboxNamed(name))),
            .. Each(key["close"], name => new Cue(time, CueKind.Close, HitboxNamed(name))),
            .. Each(key["burst"], burst => new Cue(time, CueKind.Burst, "", ReadBurst(burst))),
        ];

    private static IEnumerable<T> Each<T>(Field? list, Func<Field, T> read) => (list?.Items() ?? []).Select(read);

    private string HitboxNamed(Field name) =>
        _hitboxes.ContainsKey(name.Text) ? name.Text : throw name.Error($"there is no hitbox \"{name.Text}\"");

    /// <summary>
    /// Runs for each options object of the draft, so the waves and spins of models and heirs are
    /// all kept, where other options replace one another.
    /// </summary>
    private IEnumerable<Wave> ReadWaves(Field owner)
    {
        foreach (var wave in owner["wave"]?.Members() ?? [])
        {
            var numbers = wave.Numbers(2, 3);
            // The second number is read again through its item so that a period of 0 or less is
            // reported at its own place in the list. A missing third number counts as 0.
            foreach (var channel in ChannelsOf(wave))
                yield return new Wave(channel, numbers[0], wave.Items()[1].Positive, numbers.ElementAtOrDefault(2), 0);
        }
        foreach (var spin in owner["spin"]?.Members() ?? [])
        foreach (var channel in ChannelsOf(spin))
            yield return new Wave(channel, 0, 1, 0, spin.Number);
    }

    /// <summary>
    /// A target that names no channel means the angle. A picture is refused because its channel
    /// holds a picture's number, which has no values in between.
    /// </summary>
    private IEnumerable<int> ChannelsOf(Field motion)
    {
        var (part, channels) = ReadTarget(motion);
        return channels is [Channel.Picture]
            ? throw motion.Error("a picture can only be keyed")
            : (channels ?? [Channel.Angle]).Select(channel => Channels.Of(part, channel));
    }
}
