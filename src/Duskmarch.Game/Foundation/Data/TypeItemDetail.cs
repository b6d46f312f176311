namespace Duskmarch.Game.Foundation.Data;

/// <summary>The rarity of an item; potions have none.</summary>
public enum TypeItemDetail
{
    None,
    Normal,
    Rare,
    Legendary,
    End,
}
