namespace Duskmarch.Engine.Text;

/// <summary>A character of a text, and its colour if a tag gave it one.</summary>
public readonly record struct Letter(char Character, Color? Color);

/// <summary>Colour tags: <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c>. They nest; anything else is ordinary text.</summary>
public static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static string Colored(object text, Color color) =>
        $"{Opening}#{Channel(color.R):x2}{Channel(color.G):x2}{Channel(color.B):x2}>{text}{Closing}";

    public static string WithoutTags(string text)
    {
        List<Letter> letters = [];
        Parse(text, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    internal static void Parse(ReadOnlySpan<char> text, List<Letter> letters) => ParseSpan(text, letters, null);

    /// <summary>Reads up to the tag that closes <paramref name="color"/>, and returns the text after it.</summary>
    private static ReadOnlySpan<char> ParseSpan(ReadOnlySpan<char> text, List<Letter> letters, Color? color)
    {
        while (!text.IsEmpty)
        {
            if (text.StartsWith(Closing))
            {
                text = text[Closing.Length..];
                if (color is not null)
                    break;
            }
            else if (
                text.StartsWith(Opening)
                && text.IndexOf('>') is > 0 and var end
                && Color.TryParse(text[Opening.Length..end], out var inner)
            )
            {
                text = ParseSpan(text[(end + 1)..], letters, inner);
            }
            else
            {
                letters.Add(new Letter(text[0], color));
                text = text[1..];
            }
        }
        return text;
    }

    private static int Channel(float value) => (int)MathF.Round(255 * Math.Clamp(value, 0, 1));
}
