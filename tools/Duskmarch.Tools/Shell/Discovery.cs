namespace Duskmarch.Tools.Shell;

/// <summary>Finds commands, checks, tours and benchmarks by their type, so that adding one is adding a file.</summary>
internal static class Discovery
{
    public static IReadOnlyList<T> All<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    /// <summary>The one with the wanted name, or all when no name is given.</summary>
    public static IReadOnlyList<T> Named<T>(string? wanted, Func<T, string> nameOf)
    {
        var all = All<T>();
        if (wanted is null)
            return all;
        var match = all.FirstOrDefault(item => nameOf(item).Equals(wanted, StringComparison.OrdinalIgnoreCase));
        return match is not null
            ? [match]
            : throw new UsageException(
                $"There is no \"{wanted}\". Choose from: {string.Join(", ", all.Select(nameOf))}."
            );
    }
}
