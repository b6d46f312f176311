/*
 * Turns the command line into overrides and layers them over the other configuration sources.
 * Parse sorts the arguments into the two flags and key-value pairs, then Configure builds the
 * configuration that DataFolder and Section read from. Bad options, missing values, malformed JSON
 * and values that do not fit a record all surface as StartupException, whose message is meant for
 * the player.
 */
using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Desktop.Hosting;

/// <summary>What the program was asked to do, and its configuration: the command line over the environment over appsettings.json.</summary>
internal sealed record LaunchOptions(bool WantsHelp, bool WantsVersion, IConfiguration Configuration)
{
    public const string Product = "Duskmarch";

    public const string Usage = """
        Usage: Duskmarch.Desktop [options]

          --data-dir DIR        keep saves, settings and the log in DIR
          --Section:Key VALUE   override a value of appsettings.json, as in --Window:FullScreen true
          --version             print the version
          --help                print this text

        The environment overrides appsettings.json too, as in DUSKMARCH_Window__FullScreen=true.
        F11 switches between the window and full screen.
        """;

    private const string DataFolderKey = "DataFolder";
    private const string DataFolderOption = "--data-dir";

    public static string Version => Assembly.GetExecutingAssembly().GetName().Version!.ToString(3);

    /// <summary>
    /// An empty value counts as unset, so --data-dir= gives the default folder. A relative path is
    /// resolved against the current directory.
    /// </summary>
    public string DataFolder =>
        Path.GetFullPath(Configuration[DataFolderKey] is { Length: > 0 } chosen ? chosen : DefaultDataFolder);

    public string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise the result
    /// would be empty and the data folder would become a relative one.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Product
        );

    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var (help, version) = (false, false);
        var overrides = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // Splits at the first equals sign only: --A:B=c=d sets A:B to c=d. An option without
            // one takes the next argument as its value.
            var parts = argument.Split('=', 2);
            var option = parts[0];
            if (option is "--help" or "-h")
                help = true;
            else if (option is "--version")
                version = true;
            else
                overrides[KeyOf(option)] = parts.Length > 1 ? parts[1] : TakeValue(option, rest);
        }

        return new LaunchOptions(help, version, Configure(overrides));
    }

    /// <summary>One section of the configuration as a record, with the record's defaults for what is not set.</summary>
    public T Section<T>(string name)
        where T : new()
    {
        try
        {
            // Get returns null for a section that is not set at all, and throws when a value
            // cannot be converted to the property's type.
            return Configuration.GetSection(name).Get<T>() ?? new T();
        }
        catch (InvalidOperationException error)
        {
            throw new StartupException(error.Message);
        }
    }

    private static IConfiguration Configure(Dictionary<string, string?> overrides)
    {
        try
        {
            // Later sources win, so the order here is the precedence. The environment provider
            // strips the prefix and reads a double underscore as the colon between section and
            // key.
            return new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
                .AddEnvironmentVariables("DUSKMARCH_")
                .AddInMemoryCollection(overrides)
                .Build();
        }
        catch (InvalidDataException error)
        {
            throw new StartupException($"{error.Message} {error.GetBaseException().Message}");
        }
    }

    /// <summary>
    /// Accepts --data-dir and whatever has two dashes and a colon: --Window:FullScreen becomes
    /// Window:FullScreen. Parse calls this before it looks for the value, so an unknown option is
    /// reported as such even when nothing follows it.
    /// </summary>
    private static string KeyOf(string option) =>
        option switch
        {
            DataFolderOption => DataFolderKey,
            ['-', '-', .. var key] when key.Contains(':') => key,
            _ => throw new StartupException($"Unknown option {option}. Try --help."),
        };

    /// <summary>
    /// A following option is not swallowed as a value. One that does begin with two dashes can be
    /// given after an equals sign.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && !value.StartsWith("--")
            ? value
            : throw new StartupException($"The option {option} needs a value. Try --help.");
}
