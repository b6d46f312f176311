namespace Duskmarch.Game.Battle.Waves;

/// <summary>One kind of enemy. Without a mini-boss template, a mini boss is the plain one enlarged.</summary>
/// <param name="summonArt">The art set of what it summons, if that is not the set of its icon.</param>
public sealed record DictionaryEnemy(
    EnemyType typeEnemy,
    Template prefab,
    string icon,
    Template? prefabMiniboss = null,
    string? summonArt = null
);

/// <summary>Finds the template and picture of a kind of enemy.</summary>
public sealed class EnemyPrefab(IReadOnlyList<DictionaryEnemy> listEnemy)
{
    public Template? GetEnemy(EnemyType typeEnemy, bool isMiniboss = false) =>
        Find(typeEnemy) is { } row ? (isMiniboss ? row.prefabMiniboss : null) ?? row.prefab : null;

    /// <summary>An unknown kind shows as the first.</summary>
    public Picture? GetIconEnemy(EnemyType typeEnemy) =>
        (Find(typeEnemy) ?? listEnemy.FirstOrDefault()) is { } row ? App.Art[row.icon] : null;

    public DictionaryEnemy? Find(EnemyType typeEnemy) => listEnemy.FirstOrDefault(row => row.typeEnemy == typeEnemy);
}
