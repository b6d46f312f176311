using System.Globalization;

namespace Duskmarch.Engine.Text;

/// <summary>Translates terms into the player's language. A term that no file lists stands for itself.</summary>
public sealed class Localiser(ContentStore content, SettingsStore settings)
{
    private const string LanguageKey = "Language";

    private readonly HashSet<string> _missingTerms = [];

    /// <summary>Kept in the settings. Labels that show a term follow a change at once.</summary>
    public Language Language
    {
        get;
        set
        {
            field = value;
            settings.SetString(LanguageKey, value.ToString());
        }
    } = Enum.TryParse<Language>(settings.GetString(LanguageKey), out var saved) ? saved : Language.English;

    /// <summary>The terms with words in them that were asked for and that no file lists.</summary>
    public IReadOnlyCollection<string> MissingTerms => _missingTerms;

    private TermTable Terms => field ??= TermTable.Load(content);

    public bool Has(string term) => Terms.Find(term) is not null;

    public string Get(string term)
    {
        if (Terms.Find(term) is { } translations)
            return translations.In(Language) ?? term;
        if (term.Any(char.IsLetter))
            _missingTerms.Add(term);
        return term;
    }

    /// <summary>Translates a term and puts the values in place of {0}, {1} and so on.</summary>
    public string Format(string term, params ReadOnlySpan<object> values)
    {
        var text = Get(term);
        for (var i = 0; i < values.Length; i++)
            text = Substitute(text, $"{i}", values[i]);
        return text;
    }

    /// <summary>Puts a value in place of {name}. A value that is itself a term is translated.</summary>
    internal string Substitute(string text, string name, object value) =>
        text.Replace(
            $"{{{name}}}",
            value is string term && Has(term) ? Get(term) : Convert.ToString(value, CultureInfo.InvariantCulture)
        );
}
