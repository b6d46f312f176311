/*
 * Reads the recipes and songs of the content store into one table of clips, where both kinds share
 * a single set of names. Sounds are loaded first, because a song's players are checked against the
 * recipes and its name against the clips already there. Lengths are worked out while loading, but
 * samples are left to the function handed to each clip. The first fault found ends the loading
 * with a ContentException that names the file.
 */
using Duskmarch.Engine.Audio.Music;
using Duskmarch.Engine.Audio.Synthesis;

namespace Duskmarch.Engine.Audio;

/// <summary>Every recipe and song in the content, as clips by name. Reading them checks them, but makes no samples.</summary>
public sealed class AudioLibrary
{
    private const string SoundsFolder = "Audio/Sounds";
    private const string MusicFolder = "Audio/Music";
    private const string Extension = ".json";

    private readonly Dictionary<string, Recipe> _recipes = [];
    private readonly Dictionary<string, AudioClip> _clips = [];
    private readonly Synthesiser _synthesiser;

    private AudioLibrary(ContentStore content)
    {
        // The dictionary is still empty here. AddSounds fills it before asking the synthesiser for
        // any length.
        _synthesiser = new Synthesiser(_recipes);
        AddSounds(content);
        foreach (var name in content.List(MusicFolder, Extension))
            AddSong(content, name);
    }

    /// <exception cref="ContentException">A recipe or a song is wrong.</exception>
    public static AudioLibrary Of(ContentStore content) =>
        content.Cached(nameof(AudioLibrary), static (store, _) => new AudioLibrary(store));

    public AudioClip? Find(string name) => _clips.GetValueOrDefault(name);

    private void AddSounds(ContentStore content)
    {
        // Remembers which file each name came from, for the messages about duplicates and faults.
        Dictionary<string, string> files = [];
        foreach (var file in content.List(SoundsFolder, Extension).Select(name => $"{SoundsFolder}/{name}{Extension}"))
        {
            foreach (var (name, recipe) in content.Load<Dictionary<string, Recipe>>(file))
            {
                if (!files.TryAdd(name, file))
                    throw new ContentException(file, name, $"the name is taken in {files[name]}");
                _recipes[name] = recipe ?? throw new ContentException(file, name, "expected a recipe");
            }
        }

        // Recipes use each other across files, so none can be checked until all are read, nor measured until all are checked.
        foreach (var (name, file) in files)
        {
            // With no faults the default pair has a null field, which this pattern does not match.
            if (RecipeRules.Faults(name, _recipes).FirstOrDefault() is ({ } field, var problem))
                throw new ContentException(file, field, problem);
        }
        foreach (var name in _recipes.Keys)
            _clips[name] = new AudioClip(name, _synthesiser.Seconds(name), false, () =>
                _synthesiser.RenderEffect(name)
            );
    }

    private void AddSong(ContentStore content, string name)
    {
        var file = $"{MusicFolder}/{name}{Extension}";
        var song = content.Load<Song>(file);
        foreach (var (role, player) in song.Players)
        {
            if (!_recipes.ContainsKey(player.Instrument))
                throw new ContentException(
                    file,
                    $"players.{role}.instrument",
                    $"there is no recipe \"{player.Instrument}\""
                );
        }

        var score = new Score(song, file);
        // The band is created inside the function, so its buffers take no memory until the song is
        // rendered. TryAdd refuses a name that a recipe holds, where an assignment would silently
        // replace that clip.
        if (
            !_clips.TryAdd(name, new AudioClip(name, score.Seconds, true, () => new Band(_synthesiser, score).Render()))
        )
            throw new ContentException(file, null, "a recipe has the same name");
    }
}
