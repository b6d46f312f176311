/*
 * Read turns a URL-encoded body into a Form, and the other methods pick fields out of it by name.
 * They build on one another: Hero, Skin and Level set the bounds for Number, which parses what
 * Text returns, and Text is Optional with the empty case refused. A field that fails a check ends
 * in a Refusal that names it, while an unreadable or wrongly typed body ends in one that names no
 * field.
 */
using System.Globalization;
using System.Net.Mime;
using Microsoft.AspNetCore.Http;

namespace Duskmarch.Server.Wire;

/// <summary>The posted fields. Reading one that is missing or out of bounds refuses the request.</summary>
internal sealed class Form(IFormCollection fields)
{
    public const int HeroCount = 5;

    private const int LongestText = 254;
    private const int SkinCount = 9;
    private const int HighestLevel = 999;

    public static async Task<Form> Read(HttpRequest request)
    {
        try
        {
            // Multipart bodies would be spooled to disk, and the game sends none.
            // A media type is not case-sensitive.
            var type = request.GetTypedHeaders().ContentType?.MediaType;
            if (type?.Equals(MediaTypeNames.Application.FormUrlEncoded, StringComparison.OrdinalIgnoreCase) == true)
                return new Form(await request.ReadFormAsync());
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or NotSupportedException or OperationCanceledException)
        {
            throw new Refusal(Status.Refused, "The form cannot be read");
        }
        throw new Refusal(Status.Refused, "The request is not a form");
    }

    public bool Has(string name) => fields.ContainsKey(name);

    /// <summary>Empty when the field is missing.</summary>
    public string Optional(string name, int longest = LongestText) =>
        fields[name] switch
        {
            [] => "",
            [{ } text] when text.Length <= longest => text,
            _ => throw Refusal.BadField(name),
        };

    /// <summary>
    /// A missing field and an empty one are refused alike, since Optional returns an empty text for
    /// both.
    /// </summary>
    public string Text(string name, int longest = LongestText) =>
        Optional(name, longest) is { Length: > 0 } text ? text : throw Refusal.BadField(name);

    /// <summary>
    /// A leading sign may be given but no spaces, separators or decimals, so -1 parses and then
    /// fails a least of 0.
    /// </summary>
    public int Number(string name, int least, int most = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        && number >= least
        && number <= most
            ? number
            : throw Refusal.BadField(name);

    public int Hero(string name) => Number(name, 0, HeroCount - 1);

    public int Skin(string name) => Number(name, 0, SkinCount - 1);

    public int Level(string name) => Number(name, 0, HighestLevel);
}
