using System.Security.Cryptography;
using System.Text.Json;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Util;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// Everything that the data folder holds, as a restarted game reads it: a short digest of each file and of each
/// settings key. A deed changes some of them; after a kill, either all of those have changed or none has.
/// </summary>
internal sealed class WholeFolder
{
    private const string Missing = "-";
    private const string SettingPrefix = "setting:";

    /// <summary>
    /// What changes by itself, whatever the deed does: by a start, by the clock, or by a payout of its own. None of
    /// them counts for or against a deed. Anything else that the unkilled run changes must change with the deed.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> SelfChanging = new Dictionary<string, string>
    {
        ["setting:indexTextTip"] = "the tip of the loading screen, which moves on at every loading",
        ["level1.json"] = "a copy of the shipped level, left in the folder whenever a battle loads it",
    };

    private readonly SortedDictionary<string, string> _digests = new(StringComparer.Ordinal);

    /// <summary>
    /// Reads the folder at <paramref name="path"/> through the running game's data folder, between frames, when the
    /// settings of the last one have been saved.
    /// </summary>
    public static WholeFolder Read(string path)
    {
        var folder = new WholeFolder();
        foreach (var name in Directory.GetFiles(path).Select(Path.GetFileName).OfType<string>())
        {
            if (IsOwn(name))
                folder._digests[name] = App.Data.Exists(name) ? Digest(App.Data.Read(name)) : Missing;
        }
        if (App.Data.Exists(SettingsStore.FileName))
            ReadSettings(folder, App.Data.Read(SettingsStore.FileName));
        return folder;
    }

    /// <summary>
    /// What the deed itself changes: what changed while it was done, from <paramref name="begun"/> to
    /// <paramref name="earned"/>, and is changed still after restarts, from <paramref name="before"/> to
    /// <paramref name="after"/>; but for what changes by itself.
    /// </summary>
    public static IReadOnlySet<string> Due(
        WholeFolder before,
        WholeFolder begun,
        WholeFolder earned,
        WholeFolder after
    ) =>
        Names(begun, earned)
            .Where(name => begun[name] != earned[name] && before[name] != after[name])
            .Where(name => !SelfChanging.ContainsKey(name))
            .ToHashSet();

    /// <summary>
    /// What a killed run left torn: of the names that the deed changes, some changed and some did not. Null when none or
    /// all of them changed. A name has changed when it differs both from the state before, as a start leaves it, and
    /// from the state in which the deed was begun, which the steps that lead to the deed may have changed.
    /// </summary>
    public string? TornAgainst(WholeFolder before, WholeFolder begun, IReadOnlySet<string> due)
    {
        var made = due.Where(name => this[name] != before[name] && this[name] != begun[name]).ToList();
        if (made.Count == 0 || made.Count == due.Count)
            return null;
        return $"changed {string.Join(", ", made)}; not {string.Join(", ", due.Except(made))}";
    }

    public override string ToString() =>
        string.Join(" ", _digests.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={pair.Value}"));

    public static WholeFolder Parse(string line)
    {
        var folder = new WholeFolder();
        foreach (var pair in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = pair.IndexOf('=');
            folder._digests[Uri.UnescapeDataString(pair[..at])] = pair[(at + 1)..];
        }
        return folder;
    }

    private string this[string name] => _digests.GetValueOrDefault(name, Missing);

    private static IEnumerable<string> Names(WholeFolder one, WholeFolder other) =>
        one._digests.Keys.Union(other._digests.Keys);

    // The settings are compared key by key; the copies, the journal and what was set aside follow the files themselves.
    private static bool IsOwn(string name) =>
        name != SettingsStore.FileName
        && name != DeedJournal.JournalName
        && !name.EndsWith(DeedJournal.CopySuffix, StringComparison.Ordinal)
        && !name.EndsWith(".tmp", StringComparison.Ordinal)
        && !name.Contains(".damaged-", StringComparison.Ordinal);

    private static void ReadSettings(WholeFolder folder, byte[] bytes)
    {
        using var settings = JsonDocument.Parse(bytes.AsMemory().TrimStart("\uFEFF"u8.ToArray()));
        foreach (var kind in settings.RootElement.EnumerateObject())
        foreach (var key in kind.Value.EnumerateObject())
            folder._digests[SettingPrefix + key.Name] = Digest(
                System.Text.Encoding.UTF8.GetBytes(key.Value.GetRawText())
            );
    }

    private static string Digest(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes), 0, 6);
}
