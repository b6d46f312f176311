using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.FirstPlay;

internal static class IntroUILayout
{
    /// <summary>The width of the map's columns of buttons at either side, which no card may hide.</summary>
    private const float SideColumn = 100;

    public static IntroUI Build(Node node, SelectLevel map)
    {
        var ui = node.Add<IntroUI>();
        Hints.Hold(
            ui,
            node,
            Hints.Step(Icons.Map, "World Map", "HintMap", map.listStage[0].listLevel[0]),
            Hints.Step(Icons.Armor, "Equipment", "HintEquipment", map.btnEquipment),
            Hints.Step(Icons.Shop, "Shop", "HintShop", map.btnShop),
            Hints.Step(Icons.Calendar, "Daily Gift", "HintGift", map.btnGift),
            Hints.Step(Icons.Trophy, "Achievements", "HintAchievements", map.btnAchievment)
        );
        ui.btnClose = PlainButton("Skip", Icons.Close).Small().At(Anchor.TopRight, -130, -100).In(node);
        AddErrands(map);
        // No card hides the first level, which comes next.
        var lights = node.GetAllInChildren<Spotlight>().Concat(map.introUpgradeShop.GetAllInChildren<Spotlight>());
        foreach (var light in lights)
        {
            light.SideRoom = SideColumn;
            light.KeptClear.Add(map.listStage[0].listLevel[0].Node);
        }
        return ui;
    }

    // Each of the two lets a click through only to its own button.
    private static void AddErrands(SelectLevel map)
    {
        map.btnEquipment2 = Errand(Hints.Card(Icons.Upgrade, "Free Upgrade", "HintUpgrade"), map.btnEquipment);
        map.btnShop2 = Errand(Hints.Card(Icons.Shop, "Shop", "HintVisitShop"), map.btnShop);
        Layer(map.btnEquipment2, map.btnShop2).Named("Errand").Blocking().In(map.Node).As(out map.introUpgradeShop);

        Button Errand(Image card, Button target) => Clickable(Hints.Spot(card, Hints.MenuDim, target));
    }
}
