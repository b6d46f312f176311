using Duskmarch.Engine.Scenes;

namespace Duskmarch.Tools.Soak;

/// <summary>Looks for two kinds of leak: scenes that are kept after they have ended, and a heap that never levels off.</summary>
internal sealed class MemoryWatch
{
    // A listener or a cache may hold on to the last scene of each kind until the next one replaces it.
    private const int MostScenesKept = 5;

    // Until about then the caches of art, rigs and sounds are still filling.
    private const int FewestRoundsToJudge = 9;
    private const int ToleratedMegabytes = 15;

    private readonly List<WeakReference> _scenes = [];
    private readonly List<long> _megabytes = [];

    public long Latest => _megabytes.LastOrDefault();

    /// <summary>Whether the last third of the rounds needed clearly more than the third before it.</summary>
    public bool KeepsGrowing
    {
        get
        {
            var third = _megabytes.Count / 3;
            return _megabytes.Count >= FewestRoundsToJudge
                && _megabytes[^third..].Average() > _megabytes[third..^third].Average() + ToleratedMegabytes;
        }
    }

    public void NoteScene(Node root)
    {
        if (_scenes.LastOrDefault()?.Target != root)
            _scenes.Add(new WeakReference(root));
    }

    /// <summary>Call it while the game still runs.</summary>
    public void Measure()
    {
        _megabytes.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        var kept = _scenes.Select(scene => scene.Target).OfType<Node>().ToList();
        _scenes.Clear();
        if (kept.Count > MostScenesKept)
            throw new SoakFault($"{kept.Count} scenes are still in memory: {string.Join(", ", kept)}.");
    }

    public override string ToString() => string.Join(' ', _megabytes);
}
