/*
 * Reads all term tables and tests each term in each language for empty text, agreement between
 * files, matching parameters and missing glyphs. The fonts are loaded once beforehand, because
 * each text is tried against all of them.
 */
using System.Text.RegularExpressions;
using Duskmarch.Engine.Text;

namespace Duskmarch.Tools.Checks;

/// <summary>
/// Every term reads in every language, with the same parameters, in letters that every font has; and a term that two
/// files give reads the same in both.
/// </summary>
internal sealed partial class TextCheck : ICheck
{
    public string Name => "text";

    public void Run(Findings findings)
    {
        var fonts = App
            .Content.List("Fonts", ".ttf")
            .ToDictionary(name => name, name => Font.Load(App.Content, $"Fonts/{name}.ttf"));
        Dictionary<string, (string File, Translations Translations)> firstGiven = [];
        foreach (var (file, term, translations) in TermTable.ReadAll(App.Content))
        {
            // TryAdd keeps the earliest entry, so a term's first file is compared with itself and
            // passes, and later files are compared with that one.
            firstGiven.TryAdd(term, (file, translations));
            var first = firstGiven[term];
            foreach (var language in Enum.GetValues<Language>())
            {
                // A missing translation falls back to the term itself, so it is that text which
                // gets checked.
                var (text, place) = (translations.In(language) ?? term, $"content/{file}: \"{term}\" in {language}");
                findings.Require(!string.IsNullOrWhiteSpace(text), $"{place}: the text is empty");
                var firstText = first.Translations.In(language) ?? term;
                findings.Require(
                    text == firstText,
                    $"{place}: \"{text}\", but content/{first.File} has \"{firstText}\""
                );
                // ParametersOf sorts its matches, so a translation may reorder parameters but not
                // drop, add or rename one.
                findings.Require(
                    ParametersOf(text).SequenceEqual(ParametersOf(translations.En ?? term)),
                    $"{place}: the parameters differ from the English ones"
                );
                foreach (var (name, font) in fonts)
                {
                    // A line break needs no glyph, so it is left out.
                    var lacking = string.Concat(text.Where(letter => letter != '\n' && !font.Has(letter)));
                    findings.Require(lacking.Length == 0, $"{place}: {name} has no glyph for {lacking}");
                }
            }
        }
    }

    private static IEnumerable<string> ParametersOf(string text) =>
        Parameter().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    /// <summary>
    /// Matches a brace group up to its first closing brace, or a single @: "{0}/{1} @" gives three
    /// matches.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|@")]
    private static partial Regex Parameter();
}
