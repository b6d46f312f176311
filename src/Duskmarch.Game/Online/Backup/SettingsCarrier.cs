namespace Duskmarch.Game.Online.Backup;

/// <summary>
/// Carries values from the settings into a backup, or back again. One list of keys serves both ways, so the two cannot
/// drift apart. A restored list that is shorter than its keys leaves the rest alone.
/// </summary>
internal readonly record struct SettingsCarrier(bool IsRestoring)
{
    public const string NoStamp = "empty";

    public static string[] Numbered(string key, int count) => [.. Enumerable.Range(0, count).Select(i => key + i)];

    public void Int(ref int value, string key, int fallback = 0)
    {
        if (IsRestoring)
            App.Settings.SetInt(key, value);
        else
            value = App.Settings.GetInt(key, fallback);
    }

    public void Text(ref string value, string key, string fallback = "")
    {
        if (IsRestoring)
            App.Settings.SetString(key, value);
        else
            value = App.Settings.GetString(key, fallback);
    }

    /// <summary>A time stamp that a backup may lack.</summary>
    public void OptionalStamp(ref string? value, string key)
    {
        if (!IsRestoring)
            value = App.Settings.GetString(key, NoStamp);
        else if (!string.IsNullOrEmpty(value))
            App.Settings.SetString(key, value);
    }

    public void Ints(ref int[] values, string[] keys, int fallback = 0)
    {
        if (!IsRestoring)
            values = new int[keys.Length];
        for (var i = 0; i < Math.Min(values.Length, keys.Length); i++)
            Int(ref values[i], keys[i], fallback);
    }

    /// <summary>One record for each of some things, matched by position.</summary>
    public void Each<TRecord, TThing>(ref TRecord[] records, IEnumerable<TThing> things, Action<TRecord, TThing> carry)
        where TRecord : new()
    {
        if (!IsRestoring)
            records = [.. things.Select(_ => new TRecord())];
        foreach (var (record, thing) in records.Zip(things))
            carry(record, thing);
    }
}
