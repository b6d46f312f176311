/*
 * Builds the campaign's screens and stores them in the hub's fields, wiring the map's buttons to
 * the modes and survival panels. The hub's screens and prompts layers must exist first, which
 * MenuScene.Build sees to.
 */
using Duskmarch.Game.Menu.Home;
using Duskmarch.Game.Menu.Mission;

namespace Duskmarch.Game.Menu.Hub;

/// <summary>Adds the title, the map and the screens between them and a battle.</summary>
internal static class CampaignScreens
{
    public static void AddTo(CanvasMenu hub)
    {
        hub.home = hub.Node.AddChild("Home", node => HomeLayout.Build(node, out hub.txtVer));
        // Built before the rest because the buttons, the hints and the auto-fight offer below all
        // use it. It hangs from the hub's own node, so it lies under both layers.
        var map = hub.selectLevel = SelectLevelLayout.Build(hub.Node.AddChild("Map"));
        map.MissionTargetUI = hub.screens.Add("Mission", MissionTargetLayout.Build);

        hub.modeUI = hub.screens.Add("Modes", ModeLayout.Build);
        hub.modeUI.survival = hub.screens.Add("SurvivalPanel", UIServivalLayout.Build).Node.Require<SelectLevelUI>();
        map.btnModes.OnPress(hub.modeUI.Node.Show);
        map.btnSurvival.OnPress(() => hub.modeUI.survival.Show(returnTo: null));

        hub.goIntro = hub.prompts.Add("MenuHints", node => IntroUILayout.Build(node, map)).Node;
        hub.actionWhenStart = hub.Node.Add(
            new ActionWhenStart
            {
                btnAutoFight = map.btnAutoFight,
                UIAutoFightAsk = hub.prompts.Add("AutoFight", UIAutoFightAskLayout.Build),
            }
        );
    }
}
