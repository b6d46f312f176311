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

    /// <summary>Writes any changes now. After a failure they wait for the next change, or for quitting.</summary>
    public void Save()
    {
        if (!_isChanged)
            return;
        _isChanged = false;
        try
        {
            _folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_values, Format));
            _hasFailed = false;
        }
        catch (Exception error) when (!_hasFailed)
        {
            _hasFailed = true;
            WritesFailing?.Invoke(error);
            throw;
        }
    }

    /// <summary>Makes the next <see cref="Save"/> try a failed write again.</summary>
    internal void RetryFailedSave() => _isChanged |= _hasFailed;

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
            return JsonSerializer.Deserialize<Values>(_folder.ReadText(FileName), Format) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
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

    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; init; } = [];
        public Dictionary<string, float> Floats { get; init; } = [];
        public Dictionary<string, string> Strings { get; init; } = [];
    }
}
