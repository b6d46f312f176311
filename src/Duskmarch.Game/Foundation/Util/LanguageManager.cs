namespace Duskmarch.Game.Foundation.Util;

/// <summary>Looks texts up in the built-in language table.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    private const string SelectionKey = "LanguageSellect";

    public LanguageData dataLanguage = new([]);

    public LanguageType LanguageSellect
    {
        get => (LanguageType)App.Settings.GetInt(SelectionKey);
        set => App.Settings.SetInt(SelectionKey, (int)value);
    }

    protected override bool IsLasting => true;

    /// <summary>The text of a key in any letter case, or null.</summary>
    public string? GetLanguage(string key, LanguageType target) =>
        dataLanguage
            .datas.Find(row => row.key.Equals(key, StringComparison.OrdinalIgnoreCase))
            ?.listLanguage.Find(text => text.type == target)
            ?.value;
}
