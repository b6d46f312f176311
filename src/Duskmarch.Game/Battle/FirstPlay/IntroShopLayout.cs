namespace Duskmarch.Game.Battle.FirstPlay;

internal static class IntroShopLayout
{
    /// <summary>Adds the tour, hidden, in front of the rest of the shop.</summary>
    public static Node AddTo(Shop shop) => shop.Node.AddChild("ShopHints", node =>
        {
            var tabs = Array.ConvertAll(shop.tabShop, tab => tab.btn);
            var heroes = Hints.Step(Icons.Hero, "Heroes", "HintHeroes", tabs[Shop.HeroTab]);
            // It speaks of the heroes, who stand on the wheel beside it, and leaves the other tabs to those that follow.
            Hints.Light(heroes).KeptClear.AddRange(ClearArea.Of(shop.parentCircleHero), ClearArea.Of(tabs));
            Hints.Hold(
                node.Add<IntroShop>(),
                node,
                heroes,
                Hints.Step(Icons.Armor, "Equipment", "HintGear", tabs[Shop.WeaponTab], tabs[Shop.CrystalTab]),
                Hints.Step(Icons.Bolt, "Boosters", "HintBoosters", tabs[Shop.BoosterTab]),
                Hints.Step(Icons.Gems, "Store", "HintStore", tabs[Shop.StoreTab])
            );
            node.Hide();
        });
}
