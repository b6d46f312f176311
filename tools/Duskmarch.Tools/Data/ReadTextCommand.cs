/*
 * Prints one line of figures for each column that CSVReader finds in a file. A column with at
 * least one number is summed up by its numbers alone, and one with none by its count of texts.
 */
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Data;

internal sealed class ReadTextCommand : ICommand
{
    public string Name => "read-text";

    public string Usage => "FILE.csv";

    public string Summary => "Prints figures for each column of a comma-separated file.";

    public int Run(Arguments arguments)
    {
        var path = arguments.Required(0);
        if (!File.Exists(path))
            throw new UsageException($"There is no file {path}.");

        foreach (var (header, fields) in CSVReader.ReadPro(File.ReadAllText(path).TrimEnd()))
            Console.WriteLine($"{header}: {Describe(fields)}");
        return 0;
    }

    private static string Describe(List<string> fields)
    {
        // Fields that do not parse drop out of every figure: "4", "x", "8" gives 2 numbers, mean
        // 6, sum 12. The check for zero below also keeps Min and Average from throwing on an empty
        // list.
        var numbers = fields.Where(field => double.TryParse(field, out _)).Select(double.Parse).ToList();
        return numbers.Count == 0
            ? $"{fields.Count} texts, {fields.Distinct().Count()} different"
            : $"{numbers.Count} numbers, least {numbers.Min()}, greatest {numbers.Max()}, mean {numbers.Average():0.###}, sum {numbers.Sum()}";
    }
}
