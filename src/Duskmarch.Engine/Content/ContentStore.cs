using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskmarch.Engine.Content;

/// <summary>The read-only files shipped with the game, by paths such as "Data/Heroes.json". Safe on any thread.</summary>
public sealed class ContentStore
{
    private const string FolderName = "content";

    private static readonly Lazy<ContentStore> Located = new(Locate);

    private readonly ConcurrentDictionary<(Type, string), object> _cache = new();

    public ContentStore(string root)
    {
        Root = root;
        Art = new ArtLibrary(this);
        Format = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            AllowDuplicateProperties = false,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            Converters =
            {
                new JsonStringEnumConverter(),
                new VectorConverter(),
                new ColorConverter(),
                new PictureConverter(Art),
            },
        };
    }

    /// <summary>The folder beside the program or, in a source tree, above it.</summary>
    public static ContentStore Shipped => Located.Value;

    public string Root { get; }

    public ArtLibrary Art { get; }

    /// <summary>Strict JSON: enums by name, vectors as [x, y], colours as "#rrggbb", pictures by name.</summary>
    public JsonSerializerOptions Format { get; }

    public bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public string ReadText(string path) => File.ReadAllText(Require(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Require(path));

    /// <summary>The files under a folder at any depth, sorted, named from that folder and without the extension.</summary>
    public IEnumerable<string> List(string folder, string extension)
    {
        var start = Path.Combine(Root, folder);
        if (!Directory.Exists(start))
            return [];
        return Directory
            .EnumerateFiles(start, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(start, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Reads a JSON file into a new object.</summary>
    public T Load<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(path), Format)
                ?? throw new ContentException(path, null, "the file holds nothing");
        }
        catch (JsonException error)
        {
            throw new ContentException(path, $"{error.Path} (line {error.LineNumber + 1})", error.Message);
        }
    }

    /// <summary>Keeps what <paramref name="load"/> makes for the life of the store. Only for things that never change.</summary>
    public T Cached<T>(string name, Func<ContentStore, string, T> load)
        where T : class =>
        (T)_cache.GetOrAdd((typeof(T), name), static (key, arg) => arg.load(arg.store, key.Item2), (load, store: this));

    private string Require(string path) =>
        Exists(path) ? Path.Combine(Root, path) : throw new ContentException(path, null, "the file is missing");

    private static ContentStore Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, FolderName) is var root && Directory.Exists(root))
                return new ContentStore(root);
        }
        throw new ContentException("", null, "the folder is missing");
    }
}
