/*
 * Sorts the words after a command's name into positional arguments and options while it is
 * constructed, so a wrong option stops the command before it runs. The methods then only look up
 * what was stored, and problems surface as a UsageException.
 */
namespace Duskmarch.Tools.Shell;

/// <summary>A command's arguments, read by its usage line: <c>[--name]</c> is a flag and <c>[--name X]</c> takes a value.</summary>
internal sealed class Arguments
{
    private readonly List<string> _positional = [];
    private readonly Dictionary<string, string?> _options = [];

    public Arguments(IEnumerable<string> words, string usage)
    {
        var rest = new Queue<string>(words);
        while (rest.TryDequeue(out var word))
        {
            if (!word.StartsWith("--"))
                _positional.Add(word);
            else if (usage.Contains($"[{word}]"))
                _options[word] = null;
            else if (usage.Contains($"[{word} "))
                _options[word] = rest.TryDequeue(out var value)
                    ? value
                    : throw new UsageException($"{word} needs a value.");
            else
                throw new UsageException($"Unknown option {word}.");
        }
    }

    public string Required(int index) => Optional(index) ?? throw new UsageException("An argument is missing.");

    public string? Optional(int index) => _positional.ElementAtOrDefault(index);

    public bool Flag(string option) => _options.ContainsKey(option);

    public string? Text(string option) => _options.GetValueOrDefault(option);

    public float Number(string option, float fallback) =>
        Text(option) switch
        {
            null => fallback,
            var text when float.TryParse(text, out var number) => number,
            _ => throw new UsageException($"{option} needs a number."),
        };
}
