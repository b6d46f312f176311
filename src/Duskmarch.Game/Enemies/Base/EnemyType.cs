namespace Duskmarch.Game.Enemies.Base;

/// <summary>The kinds of enemy. Level files hold these numbers.</summary>
public enum EnemyType
{
    enemy1 = 1,
    enemy2,
    enemy3,
    enemy4,
    enemy5,
    enemy6,
    enemy7,
    enemy8,
    enemy9,
    enemy10,
    enemy11,
    enemy12,
    enemy13,
    enemy14,
    enemy15,
    boss1 = 1000,
    boss2 = 2000,
    boss3 = 3000,
    boss4 = 4000,
    boss5 = 5000,
}
