/*
 * Shows one drop of a won level and remembers it. Win empties the slots first, then for each drop
 * plays the burst and calls SetData shortly after; a sale empties the slot again through SetEmty.
 * Both go through Hold, which keeps the item and its rarity effects in step.
 */
using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Battle.Results;

/// <summary>One of the win panel's slots for dropped items.</summary>
public sealed class ItemCollectInfo : Component
{
    private const float PopStrength = 0.35f;
    private const float PopSeconds = 0.4f;

    public Node effRare = null!;
    public Node effLeg = null!;
    public ItemCell cell = null!;
    public Button btn = null!;

    /// <summary>The burst that announces an item.</summary>
    public ParticleEmitter eff = null!;

    /// <summary>
    /// Null while the slot is empty, in which case Win.OpenItem ignores the slot.
    /// </summary>
    public ItemInfo? itemInfo { get; private set; }

    public void SetData(ItemInfo item)
    {
        Hold(item);
        cell.Show(item.icon, (CellFrame)item.typeItemDetail);
        // Runs on real time, so the scale of the game clock does not affect it.
        cell.Node.PunchScale(PopStrength, PopSeconds, swings: 2).InRealTime();
        SoundManager.Ins.PlayClip(TypeClip.pickItem);
    }

    /// <summary>The achievement that finding an item counts towards, if any.</summary>
    public static TypeQuest? QuestOf(ItemInfo item) =>
        item.typeItemDetail switch
        {
            TypeItemDetail.Rare => TypeQuest.collector1,
            TypeItemDetail.Legendary => TypeQuest.grandMaster1,
            _ => null,
        };

    public void SetEmty()
    {
        Hold(null);
        cell.Clear();
    }

    /// <summary>
    /// With null, both comparisons are false, so an empty slot shows neither effect.
    /// </summary>
    private void Hold(ItemInfo? item)
    {
        itemInfo = item;
        effRare.IsActive = item?.typeItemDetail == TypeItemDetail.Rare;
        effLeg.IsActive = item?.typeItemDetail == TypeItemDetail.Legendary;
    }
}
