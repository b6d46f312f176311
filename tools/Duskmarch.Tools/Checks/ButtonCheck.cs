using Duskmarch.Engine.Scenes;
using Duskmarch.Engine.Ui;
using Duskmarch.Game.Battle.FirstPlay;
using Duskmarch.Game.Foundation.Ui;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Checks;

/// <summary>
/// Every button of the menu, on the screens that are built but still hidden too, sounds its press through one
/// <see cref="Click"/>: a button without one is silent, and a handler that played the click as well would double it.
/// Only the first player's hints, which a tap anywhere moves on, make their own.
/// </summary>
internal sealed class ButtonCheck : ICheck
{
    private const int StartUpFrames = 10;

    public string Name => "buttons";

    public void Run(Findings findings)
    {
        DuskmarchGame.Start();
        for (var frame = 0; frame < StartUpFrames; frame++)
            App.Loop.Step(realSeconds: 1 / 60.0);

        findings.Require(App.Scenes.Current.Name == Config.SCENE_MENU, "the game does not reach its menu");
        var root = App.Scenes.Current.Root;
        var covers = root.GetAllInChildren<HintSteps>().Select(hints => hints.btnClick).ToHashSet();
        foreach (var button in root.GetAllInChildren<Button>().Where(button => !covers.Contains(button)))
        {
            var clicks = button.Node.GetAllInChildren<Click>().Count(click => click.Node == button.Node);
            findings.Require(clicks == 1, $"{PathOf(button.Node)}: the button has {clicks} clicks, not one");
        }
    }

    private static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}
