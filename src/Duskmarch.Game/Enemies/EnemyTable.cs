/*
 * Ties each EnemyType to the template that builds it and the path of its portrait, for fifteen
 * common enemies and five bosses. Rows is the single list, built once when the class is
 * initialised. Building it reads a static field of each template class, so those classes are
 * initialised by then too.
 */
using Duskmarch.Game.Enemies.Bosses;
using Duskmarch.Game.Enemies.Catalogue;

namespace Duskmarch.Game.Enemies;

/// <summary>Every kind of enemy that a level can ask for.</summary>
public static class EnemyTable
{
    /// <summary>
    /// A new enemy needs its EnemyType value, its template and a row here. The compiler does not
    /// check that the three parts of a row belong together, so a wrong template or portrait path
    /// still builds. Rows whose enemy has a summon with art of its own, enemy10 and boss2, name it
    /// in summonArt; the others leave that argument out.
    /// </summary>
    public static IReadOnlyList<DictionaryEnemy> Rows { get; } =
    [
        new(EnemyType.enemy1, Enemy1Template.Enemy, "Enemies/Enemy1/portrait"),
        new(EnemyType.enemy2, Enemy2Template.Enemy, "Enemies/Enemy2/portrait"),
        new(EnemyType.enemy3, Enemy3Template.Enemy, "Enemies/Enemy3/portrait"),
        new(EnemyType.enemy4, Enemy4Template.Enemy, "Enemies/Enemy4/portrait"),
        new(EnemyType.enemy5, Enemy5Template.Enemy, "Enemies/Enemy5/portrait"),
        new(EnemyType.enemy6, Enemy6Template.Enemy, "Enemies/Enemy6/portrait"),
        new(EnemyType.enemy7, Enemy7Template.Enemy, "Enemies/Enemy7/portrait"),
        new(EnemyType.enemy8, Enemy8Template.Enemy, "Enemies/Enemy8/portrait"),
        new(EnemyType.enemy9, Enemy9Template.Enemy, "Enemies/Enemy9/portrait"),
        new(EnemyType.enemy10, Enemy10Template.Enemy, "Enemies/Enemy10/portrait", summonArt: "Enemies/Skeleton"),
        new(EnemyType.enemy11, Enemy11Template.Enemy, "Enemies/Enemy11/portrait"),
        new(EnemyType.enemy12, Enemy12Template.Enemy, "Enemies/Enemy12/portrait"),
        new(EnemyType.enemy13, Enemy13Template.Enemy, "Enemies/Enemy13/portrait"),
        new(EnemyType.enemy14, Enemy14Template.Enemy, "Enemies/Enemy14/portrait"),
        new(EnemyType.enemy15, Enemy15Template.Enemy, "Enemies/Enemy15/portrait"),
        new(EnemyType.boss1, Boss1Template.Boss, "Bosses/Boss1/portrait"),
        new(EnemyType.boss2, Boss2Template.Boss, "Bosses/Boss2/portrait", summonArt: "Bosses/Boss2Summon"),
        new(EnemyType.boss3, Boss3Template.Boss, "Bosses/Boss3/portrait"),
        new(EnemyType.boss4, Boss4Template.Boss, "Bosses/Boss4/portrait"),
        new(EnemyType.boss5, Boss5Template.Boss, "Bosses/Boss5/portrait"),
    ];
}
