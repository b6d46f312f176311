/*
 * Keeps one card per catalogue entry, in catalogue order, and updates them whenever the page is
 * enabled. Disabling the page has the mission panel load its booster data again.
 */
namespace Duskmarch.Game.Economy.Shop;

/// <summary>The booster page: a card for each booster in the catalogue.</summary>
public sealed class ShopSkillUI : Component
{
    public Template rowPrefab = null!;
    public Node parent = null!;
    public Node txtWarningSkill = null!;
    public List<ShopSkillInfo> listSkill = [];

    protected override void OnEnable()
    {
        foreach (var (index, booster) in DataControl.Ins.dataItem.listSkillItem.Index())
        {
            // Creates a card just for an index not seen before; later visits reuse it.
            if (index == listSkill.Count)
                listSkill.Add(rowPrefab.Create(parent).Require<ShopSkillInfo>());
            listSkill[index].SetItemData(booster, (Booster)index);
        }
    }

    protected override void OnDisable() => CanvasMenu.Ins.selectLevel.MissionTargetUI.LoadDataSkill();
}
