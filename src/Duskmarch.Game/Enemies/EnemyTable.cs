using Duskmarch.Game.Enemies.Bosses;
using Duskmarch.Game.Enemies.Catalogue;

namespace Duskmarch.Game.Enemies;

/// <summary>Every kind of enemy that a level can ask for.</summary>
public static class EnemyTable
{
    public static IReadOnlyList<DictionaryEnemy> Rows { get; } =
    [
        new(EnemyType.enemy1, Enemy1Template.Enemy, "Enemies/Enemy1/portrait"),
        new(EnemyType.enemy2, Enemy2Template.Enemy, "Enemies/Enemy2/portrait"),
        new(EnemyType.enemy3, Enemy3Template.Enemy, "Enemies/Enemy3/portrait"),
        new(EnemyType.enemy4, Enemy4Template.Enemy, "Enemies/Enemy4/portrait"),
        new(EnemyType.enemy5, Enemy5Template.Enemy, "Enemies/Enemy5/portrait"),
        new(EnemyType.enemy6, Enemy6Template.Enemy, "Enemies/Enemy6/portrait"),
        new(EnemyType.boss1, Boss1Template.Boss, "Bosses/Boss1/portrait"),
        new(EnemyType.boss2, Boss2Template.Boss, "Bosses/Boss2/portrait"),
        new(EnemyType.boss3, Boss3Template.Boss, "Bosses/Boss3/portrait"),
    ];
}
