using Duskmarch.Engine.Camera;

namespace Duskmarch.Engine.Rigs;

/// <summary>An animated figure or effect made of pictures on bones, drawn at its node in the world or inside a screen.</summary>
public sealed partial class Rig : Visual
{
    private readonly Skeleton _skeleton;
    private readonly Cloth?[] _cloths;
    private readonly bool _hasCloth;
    private RigSkin _skin;
    private float _unitsPerPixel = 1 / WorldCamera.PixelsPerUnit;
    private Vector2 _lastPosition;

    /// <summary>Nothing has been shown since the rig was enabled, so there is nothing to mix from or to trail behind.</summary>
    private bool _isFresh = true;

    /// <param name="name">A file of content/Rigs, such as "Heroes/Hero1".</param>
    public Rig(string name)
        : this(RigData.Load(name)) { }

    public Rig(RigData data)
    {
        Data = data;
        _skin = data.PlainSkin;
        _pose = [.. data.RestPose];
        _mixSource = new float[_pose.Length];
        _drawOrder = [.. Enumerable.Range(0, data.Parts.Length)];
        _skeleton = new Skeleton(data.Parts, data.Pivot);
        _skeleton.Solve(_pose);
        _cloths =
        [
            .. data.Parts.Select((part, i) => part.Trail > 0 ? new Cloth(part, _skeleton.Places[i].Translation) : null),
        ];
        _hasCloth = _cloths.Any(cloth => cloth is not null);
        _hitboxes = data.Hitboxes.Keys.ToDictionary(name => name, _ => new KeyedNode());
    }

    public RigData Data { get; }

    /// <summary>The skin in use; null shows the pictures and colours that the rig is written with.</summary>
    public string? Skin
    {
        get;
        set
        {
            _skin = value is null ? Data.PlainSkin : Data.Skin(value);
            field = value;
        }
    }

    /// <summary>The rig's own speed, on top of the clock's: 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Switch this off where something else calls <see cref="Advance"/> each frame.</summary>
    public bool AdvancesItself { get; set; } = true;

    /// <summary>It advances itself by real time, and so plays on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>From the pixels of the rig's file to the world as it is drawn this frame.</summary>
    private Matrix3x2 Placement =>
        Matrix3x2.CreateScale(Data.Scale * _unitsPerPixel)
        * (Node.WorldMatrix with { Translation = Node.DrawPosition });

    /// <summary>Moves time on by some seconds, raising the notices that fall due. A hidden rig stands still.</summary>
    public void Advance(float delta)
    {
        delta *= TimeScale;
        if (delta <= 0 || !IsRunning)
            return;

        var wasFresh = _isFresh;
        _isFresh = false;
        _clock += delta;
        AgeBursts(delta);
        AdvanceTracks(delta);
        if (!IsRunning)
            return;

        if (_hasCloth)
            BlowCloth(delta, wasFresh);
        AdvanceGhosts(delta);
        MoveFollowers();
    }

    protected override void OnEnable() =>
        _unitsPerPixel = Node.GetInParents<Canvas>() is null ? 1 / WorldCamera.PixelsPerUnit : 1;

    protected override void OnFrame()
    {
        if (AdvancesItself)
            Advance(UsesRealTime ? App.Clock.RealDelta : App.Clock.Delta);
    }

    // A pooled rig must bring nothing of this life into its next.
    protected override void OnDisable()
    {
        _isFresh = true;
        _bursts.Clear();
        _ghosts?.Clear();
        foreach (var cloth in _cloths)
            cloth?.Drop();
        InterruptTracks();
    }

    private void BlowCloth(float delta, bool wasFresh)
    {
        RefreshPose();
        var placement = Placement;
        var wind = new Vector2(-_tracks[0].Animation?.Wind ?? 0, 0);
        if (!wasFresh && Matrix3x2.Invert(placement, out var toRig))
            wind += Vector2.Transform(_lastPosition, toRig) / delta;
        _lastPosition = placement.Translation;

        for (var i = 0; i < _cloths.Length; i++)
            _cloths[i]?.Step(_skeleton.Places[i], wind, delta);
    }
}
