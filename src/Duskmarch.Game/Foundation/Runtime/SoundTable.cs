using Duskmarch.Engine.Audio;
using Duskmarch.Engine.Content;

namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>Which clip each sound id plays, and how. Of several rows for one id the first counts.</summary>
public sealed class SoundTable
{
    public const string File = "Audio/SoundTable.json";

    private readonly Dictionary<TypeClip, Sound> _sounds = [];

    /// <exception cref="ContentException">A row names a clip that does not exist.</exception>
    public SoundTable(IEnumerable<ClipModel> clips, AudioLibrary library)
    {
        foreach (var row in clips)
        {
            var clip = library.Find(row.clip)
                ?? throw new ContentException(File, $"{row.type}.clip", $"there is no recipe or song \"{row.clip}\"");
            _sounds.TryAdd(row.type, new Sound(row, clip));
        }
    }

    public IEnumerable<Sound> Sounds => _sounds.Values;

    public static SoundTable Of(ContentStore content) =>
        content.Cached(File, static (store, file) =>
            new SoundTable(store.Load<ClipModel[]>(file), AudioLibrary.Of(store))
        );

    public Sound? Find(TypeClip type) => _sounds.GetValueOrDefault(type);
}

/// <summary>A row of the <see cref="SoundTable"/> with the clip that it names.</summary>
public sealed record Sound(ClipModel Row, AudioClip Clip);
