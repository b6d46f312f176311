/*
 * Checks one recipe of a set and yields a field path and a message for each broken rule. Faults
 * walks the layers, and LeadsTo follows their Use names to find a recipe that would contain
 * itself. The checks run only as the result is enumerated, and a name that is not in the set
 * throws.
 */
namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>What must hold of a recipe beyond its shape, so that rendering it later cannot fail.</summary>
internal static class RecipeRules
{
    /// <summary>Each broken rule, as the field at fault and what is wrong with it.</summary>
    public static IEnumerable<(string Field, string Problem)> Faults(
        string name,
        IReadOnlyDictionary<string, Recipe> recipes
    )
    {
        var recipe = recipes[name];
        if (recipe.Layers.Length == 0)
            yield return ($"{name}.layers", "needs at least one layer");
        if (recipe.Echo is not (null or { Delay: > 0, Feedback: > 0 and < 1 }))
            yield return ($"{name}.echo", "needs a delay above 0 and a feedback between 0 and 1");

        foreach (var (index, layer) in recipe.Layers.Index())
        {
            var field = $"{name}.layers[{index}]";
            // Compares the two null tests, so it catches a layer with both fields set as well as
            // one with neither.
            if (layer.Wave is null == layer.Use is null)
                yield return (field, "needs either a wave or a recipe to use");
            if (layer is not { Attack: > 0, Decay: > 0, Stretch: > 0, Q: > 0, At: >= 0, Hold: >= 0, Gap: >= 0 })
                yield return (field, "attack, decay, stretch and q must be above 0; at, hold and gap not below it");
            if (layer.Notes.Length == 0)
                yield return ($"{field}.notes", "needs at least one note");
            if (layer.Use is not { } used)
                continue;
            if (!recipes.ContainsKey(used))
                yield return ($"{field}.use", $"there is no recipe \"{used}\"");
            else if (LeadsTo(name, used, recipes, []))
                yield return ($"{field}.use", $"\"{used}\" leads back to this recipe");
        }
    }

    /// <summary>
    /// The seen set ends the search in a circle that misses the goal. If a uses b, while b and c
    /// use each other, the check of a stops at the second b without a fault; b and c are reported
    /// when they are checked themselves.
    /// </summary>
    private static bool LeadsTo(
        string goal,
        string from,
        IReadOnlyDictionary<string, Recipe> recipes,
        HashSet<string> seen
    ) =>
        from == goal
        || seen.Add(from)
            && recipes.TryGetValue(from, out Recipe? recipe)
            && recipe.Layers.Any(layer => layer.Use is { } next && LeadsTo(goal, next, recipes, seen));
}
