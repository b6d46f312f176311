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
        var levels = Array.ConvertAll(map.listStage[0].listLevel, level => level.Node);
        var errands = map.introUpgradeShop.GetAllInChildren<Spotlight>().ToArray();
        KeepMapInSight(map, levels, [.. node.GetAllInChildren<Spotlight>(), .. errands]);
        // An errand's card is short, and finds room where it hides no level at all.
        foreach (var errand in errands)
            errand.KeptClear.Add(ClearArea.Of(levels));
        // The map's card speaks of the first level and of the next one that it opens.
        Hints.Light(ui.hints[0]).KeptClear.AddRange(ClearArea.Of(levels[1]), ClearArea.Road(levels[0], levels[1]));
        return ui;
    }

    // No card hides the first level, which comes next, nor the columns of buttons at the sides; each hides as little
    // as it can of the other levels, of the roads between them and of the buttons in the corners.
    private static void KeepMapInSight(SelectLevel map, Node[] levels, Spotlight[] lights)
    {
        Button[] columns =
        [
            map.btnGift,
            map.btnDailyQuest,
            map.btnAchievment,
            map.btnSpin,
            map.btnMail,
            map.btnStarterPack,
            map.btnChristmas,
            map.btnBigSale,
            map.btnGiftCode,
            map.btnAutoFight,
        ];
        Button[] corners = [map.btnShop, map.btnEquipment, map.btnPet, map.btnInfo, map.btnSurvival, map.btnModes];
        ClearArea[] route = [ClearArea.Of(levels), .. levels.Zip(levels.Skip(1), ClearArea.Road)];
        foreach (var light in lights)
        {
            light.SideRoom = SideColumn;
            light.KeptClear.AddRange(ClearArea.Of(levels[0]), ClearArea.Of(columns));
            light.RatherClear.AddRange([.. route, ClearArea.Of(corners)]);
        }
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
