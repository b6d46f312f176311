namespace Duskmarch.Game.Foundation.Data;

/// <summary>One owned piece of equipment, or one stack of potions.</summary>
public sealed class DataItemInfo2
{
    /// <summary>The inventory id, by which a hero's slots refer to this entry.</summary>
    public int id;

    /// <summary>The catalogue id of the item that this is a copy of.</summary>
    public int id2;
    public TypeItem typeItem;
    public TypeItemDetail typeItemDetail;
    public int level;
    public int star;

    /// <summary>How many potions the stack holds.</summary>
    public int countEXP;

    public DataItemInfo2() { }

    public DataItemInfo2(int id, int id2, TypeItem typeItem, TypeItemDetail typeItemDetail, int level, int star)
        : this(id, id2, typeItem, countEXP: 0)
    {
        this.typeItemDetail = typeItemDetail;
        this.level = level;
        this.star = star;
    }

    public DataItemInfo2(int id, int id2, TypeItem typeItem, int countEXP)
    {
        this.id = id;
        this.id2 = id2;
        this.typeItem = typeItem;
        this.countEXP = countEXP;
    }
}
