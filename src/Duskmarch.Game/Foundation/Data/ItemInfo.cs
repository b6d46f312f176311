namespace Duskmarch.Game.Foundation.Data;

/// <summary>A catalogue row: one item in one rarity, or one potion.</summary>
public sealed class ItemInfo
{
    public int id;

    /// <summary>A legendary weapon's special effect, counted from 1.</summary>
    public int idEffect;
    public TypeItem typeItem;

    /// <summary>A tag within the name that the detail panel leaves out; empty for none.</summary>
    public string nameShot = "";
    public string nameItem = "";

    /// <summary>The look that a weapon gives the hero who holds it.</summary>
    public SkinPlayer skin;
    public Picture icon = null!;
    public TypeItemDetail typeItemDetail;
    public int coin;
    public int gem;
    public float minDamage;
    public float minHp;
    public float minCritHit;
    public float minCritRate;

    /// <summary>The EXP that a potion gives.</summary>
    public float exp;
}
