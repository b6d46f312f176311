namespace Duskmarch.Game.Battle.FirstPlay;

public static class IntroShopLayout
{
    /// <summary>Adds the tour, hidden, in front of what the shop holds so far. Each step frames some of its tabs.</summary>
    public static Node AddTo(Node shop, Component heroes, Component[] gear, Component boosters, Component store) =>
        shop.AddChild("ShopHints", node =>
        {
            Hints.Hold(
                node.Add<IntroShop>(),
                node,
                Hints.Step(Icons.Hero, "Heroes", "HintHeroes", heroes),
                Hints.Step(Icons.Armor, "Equipment", "HintGear", gear),
                Hints.Step(Icons.Potion, "Boosters", "HintBoosters", boosters),
                Hints.Step(Icons.Gems, "Store", "HintStore", store)
            );
            node.Hide();
        });
}
