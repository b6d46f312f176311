namespace Duskmarch.Game.Combat;

/// <summary>The collision layers of a battle, and which of them meet.</summary>
public static class Layers
{
    /// <summary>A hero's reach for things lying on the ground.</summary>
    public const int Sensor = 2;
    public const int Land = Config.LM_Land;
    public const int Wall = 9;

    /// <summary>Coins and pick-ups.</summary>
    public const int Item = 10;
    public const int Player = Config.LM_PLayer;
    public const int Enemy = Config.LM_Enemy;
    public const int Boss = 13;
    public const int PlayerAttack = Config.LM_PLayer_Atk;

    /// <summary>The fallen: they lie on the ground and nothing touches them.</summary>
    public const int Dying = 16;
    public const int EnemyAttack = Config.LM_Enemy_Atk;

    /// <summary>Watched areas, such as the edge of the map.</summary>
    public const int Zone = 19;

    /// <summary>Shields that swallow enemy shots.</summary>
    public const int ShotStop = 20;

    /// <summary>Everything that a hero fights.</summary>
    public static readonly LayerMask Foes = LayerMask.Of(Enemy, Boss);

    // An attack hears of a contact before its victim, who may leave its layer by dying.
    public static LayerTable Table() =>
        new LayerTable()
            .Block(Land, Player, Enemy, Boss, Dying, Item)
            .Block(Wall, Player, Enemy, Boss, Dying, Item)
            .Touch(PlayerAttack, Enemy, Boss, Land)
            .Touch(EnemyAttack, Player, Land, ShotStop)
            .Touch(Player, Enemy, Boss)
            .Touch(Item, Sensor)
            .Touch(Zone, Enemy, Boss, Item, PlayerAttack, EnemyAttack);
}
