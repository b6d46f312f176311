namespace Duskmarch.Game.Battle.FirstPlay;

internal static class IntroShopLayout
{
    /// <summary>Adds the tour, hidden, in front of the rest of the shop.</summary>
    public static Node AddTo(Shop shop) => shop.Node.AddChild("ShopHints", node =>
        {
            var tabs = Array.ConvertAll(shop.tabShop, tab => tab.btn);
            Hints.Hold(
                node.Add<IntroShop>(),
                node,
                Hints.Step(Icons.Hero, "Heroes", "HintHeroes", tabs[Shop.HeroTab]),
                Hints.Step(Icons.Armor, "Equipment", "HintGear", tabs[Shop.WeaponTab], tabs[Shop.CrystalTab]),
                Hints.Step(Icons.Bolt, "Boosters", "HintBoosters", tabs[Shop.BoosterTab]),
                Hints.Step(Icons.Gems, "Store", "HintStore", tabs[Shop.StoreTab])
            );
            node.Hide();
        });
}
