namespace Duskmarch.Engine.Text;

public enum Language
{
    English,
    Spanish,
    Russian,
}

/// <summary>One term in every language. Without <paramref name="En"/>, the term itself is the English text.</summary>
public sealed record Translations(string Es, string Ru, string? En = null)
{
    public string? In(Language language) =>
        language switch
        {
            Language.Spanish => Es,
            Language.Russian => Ru,
            _ => En,
        };
}

/// <summary>The terms of all the files under content/Text. A term given twice keeps its first translations.</summary>
public sealed class TermTable
{
    public const string Folder = "Text";

    private readonly Dictionary<string, Translations> _terms = [];

    private TermTable(ContentStore content)
    {
        foreach (var (_, term, translations) in ReadAll(content))
            _terms.TryAdd(term, translations);
    }

    public static TermTable Load(ContentStore content) =>
        content.Cached(Folder, static (content, _) => new TermTable(content));

    public static IEnumerable<(string File, string Term, Translations Translations)> ReadAll(ContentStore content) =>
        from area in content.List(Folder, ".json")
        let file = $"{Folder}/{area}.json"
        from entry in content.Load<Dictionary<string, Translations>>(file)
        select (file, entry.Key, entry.Value);

    public Translations? Find(string term) => _terms.GetValueOrDefault(term);
}
