using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Engine.Storage;

/// <summary>
/// Small values by key, kept in one file that is saved at the end of any frame that changed it. A key holds one value
/// of one kind; read as another kind, it gives the fallback.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "Settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    private readonly IDataFolder _folder;
    private readonly Values _values;
    private bool _isChanged;
    private bool _hasFailed;

    public SettingsStore(IDataFolder folder, ILogger log)
    {
        _folder = folder;
        _values = Load(log);
    }

    /// <summary>Raised at the first of a run of failed writes, before the failure is thrown.</summary>
    public event Action<Exception>? WritesFailing;

    /// <summary>The name under which a damaged file was set aside at this start, if one was.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>
    /// Where the damaged file was kept, when it was found damaged at this start and its last good copy was read
    /// instead.
    /// </summary>
    public string? FellBackFrom { get; private set; }

    /// <summary>Whether the last write failed; its changes are still waiting to be written.</summary>
    public bool IsFailing => _hasFailed;

    public int GetInt(string key, int fallback = 0) => _values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => _values.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(_values.Floats, key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(_values.Strings, key, value);

    public bool Has(string key) =>
        _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public void Delete(string key) =>
        _isChanged |= _values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key);

    public void DeleteAll()
    {
        _values.Ints.Clear();
        _values.Floats.Clear();
        _values.Strings.Clear();
        _isChanged = true;
    }

    /// <summary>
    /// Writes any changes now. A failure is thrown at the first of a run of failed writes; the changes stay waiting,
    /// and each later call tries them again.
    /// </summary>
    public void Save()
    {
        if (!_isChanged)
            return;
        try
        {
            _folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_values, Format));
            (_isChanged, _hasFailed) = (false, false);
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            if (_hasFailed)
                return;
            _hasFailed = true;
            WritesFailing?.Invoke(error);
            throw;
        }
    }

    /// <summary>The values as they stand, to go back to if a deed fails.</summary>
    internal object Checkpoint() => (_values.Copy(), _isChanged, _hasFailed);

    internal void Restore(object checkpoint)
    {
        var (values, isChanged, hasFailed) = ((Values, bool, bool))checkpoint;
        _values.Replace(values);
        (_isChanged, _hasFailed) = (isChanged, hasFailed);
    }

    /// <summary>Takes the values of a deed that was read late, in place of those loaded at start.</summary>
    internal void Reload(byte[] bytes)
    {
        try
        {
            _values.Replace(Parse(bytes));
            (_isChanged, _hasFailed) = (false, false);
        }
        catch (JsonException)
        {
            // What the deed holds is put in place of the file, and the last good copy stays for the next start.
        }
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        values[key] = value;
        _isChanged = true;
    }

    private Values Load(ILogger log)
    {
        if (!_folder.Exists(FileName))
            return new Values();
        try
        {
            return Parse(_folder.Read(FileName));
        }
        catch (JsonException error)
        {
            if (LastGood() is { } lastGood)
            {
                log.LogWarning("{File} is damaged ({Reason}); its last good copy was read.", FileName, error.Message);
                FellBackFrom = KeepDamaged(log);
                _isChanged = true;
                return lastGood;
            }
            SetAsideAs = _folder.SetAside(FileName);
            log.LogWarning(
                "{File} is damaged ({Reason}) and was set aside as {Aside}.",
                FileName,
                error.Message,
                SetAsideAs
            );
            return new Values();
        }
    }

    /// <summary>Whether these bytes load as settings.</summary>
    internal static bool Reads(byte[] bytes)
    {
        try
        {
            Parse(bytes);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static Values Parse(byte[] bytes) =>
        JsonSerializer.Deserialize<Values>(bytes.AsSpan().TrimStart("\uFEFF"u8), Format) ?? throw new JsonException();

    /// <summary>Copies the damaged file aside; the next save replaces it.</summary>
    private string KeepDamaged(ILogger log)
    {
        try
        {
            return _folder.CopyAside(FileName);
        }
        catch (IOException error)
        {
            log.LogWarning("The damaged {File} could not be kept: {Reason}", FileName, error.Message);
            return FileName;
        }
    }

    private Values? LastGood()
    {
        var copy = FileName + DeedJournal.CopySuffix;
        try
        {
            return _folder.Exists(copy) ? Parse(_folder.Read(copy)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; init; } = [];
        public Dictionary<string, float> Floats { get; init; } = [];
        public Dictionary<string, string> Strings { get; init; } = [];

        public Values Copy() =>
            new()
            {
                Ints = new(Ints),
                Floats = new(Floats),
                Strings = new(Strings),
            };

        public void Replace(Values other)
        {
            Ints.Clear();
            Floats.Clear();
            Strings.Clear();
            foreach (var (key, value) in other.Ints)
                Ints[key] = value;
            foreach (var (key, value) in other.Floats)
                Floats[key] = value;
            foreach (var (key, value) in other.Strings)
                Strings[key] = value;
        }
    }
}
