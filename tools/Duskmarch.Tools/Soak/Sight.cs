using Duskmarch.Engine.Scenes;
using Duskmarch.Engine.Ui;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Soak;

/// <summary>What a player can make out on the screen.</summary>
internal static class Sight
{
    /// <summary>Whether a battle is going on, with its time running.</summary>
    public static bool IsFighting => GameManager.Current is { gameState: GameState.playing } && App.Clock.Scale > 0;

    /// <summary>Whether the world map is shown, with nothing over it.</summary>
    public static bool IsOnMap =>
        CanvasMenu.Current?.selectLevel.btnSetting is { IsUsable: true } button && IsInReach(button);

    public static List<Node> ShownNodes()
    {
        List<Node> shown = [App.Scenes.Current.Root, App.Scenes.Lasting];
        for (var i = 0; i < shown.Count; i++)
            shown.AddRange(shown[i].Children.Where(child => child.IsActive));
        return shown;
    }

    public static IEnumerable<Control> UsableControls() =>
        ShownNodes().Select(node => node.Get<Control>()).OfType<Control>().Where(control => control.IsUsable);

    public static bool IsInReach(Control control) =>
        Canvas.Bounds.Contains(control.Node.Position)
        && App.Ui.TopAt(control.Node.Position)?.GetInParents<Control>() == control;
}
