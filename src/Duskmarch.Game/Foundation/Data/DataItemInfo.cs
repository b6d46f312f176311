using System.Text.Json.Serialization;

namespace Duskmarch.Game.Foundation.Data;

/// <summary>One piece of equipment in the catalogue, with a row for each rarity.</summary>
public sealed class DataItemInfo : IJsonOnDeserialized
{
    public int id;
    public TypeItem typeItem;

    /// <summary>The item's name. It contains the name of its set, by which drops find it.</summary>
    public string mName = "";
    public List<ItemInfo> list = [];

    /// <summary>The stage in which the item first drops.</summary>
    public int map;

    public ItemInfo? Row(TypeItemDetail rarity) => list.Find(row => row.typeItemDetail == rarity);

    // The table states the id, the kind and the name once for all three rows.
    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var row in list)
        {
            row.id = id;
            row.typeItem = typeItem;
            row.nameItem = mName;
        }
    }
}
