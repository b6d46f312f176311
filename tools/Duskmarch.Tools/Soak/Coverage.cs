/*
 * Gathers two sets of names, the screens that exist and the things that have been seen, so that
 * Print can list what was missed. Look is meant to be called over and over: it adds to the reached
 * set each time, but to the known set only when the scene has changed. Neither set is ever
 * emptied, so the report covers all scenes together.
 */
using Duskmarch.Engine.Scenes;
using Duskmarch.Game.Battle.Results;
using Duskmarch.Game.Enemies.Bosses;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Ui;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Soak;

/// <summary>Which screens, battles and bosses the monkey has seen, and which screens it has left hidden.</summary>
internal sealed class Coverage
{
    private readonly SortedSet<string> _known = [];
    private readonly SortedSet<string> _reached = [];
    private string? _sceneName;

    public void Look()
    {
        // Going through both whole trees is kept to a change of scene name. A screen added later
        // is not known until the scene is entered anew.
        if (_sceneName != App.Scenes.Current.Name)
        {
            _sceneName = App.Scenes.Current.Name;
            _known.UnionWith(Screens(App.Scenes.Current.Root.Tree().Concat(App.Scenes.Lasting.Tree())));
        }
        var shown = Sight.ShownNodes();
        _reached.UnionWith(Screens(shown));
        // Bosses, like the battles below, go only into the reached set, so the list of what was
        // not reached names screens alone.
        _reached.UnionWith(shown.Where(node => node.Get<BossControl>() is not null).Select(boss => boss.Name));
        if (Sight.IsFighting)
            _reached.Add($"{MapControl.Ins.modeGame} as {MapControl.Ins.heroType}");
    }

    public void Print()
    {
        Console.WriteLine($"reached ({_reached.Count}): {string.Join(", ", _reached)}");
        Console.WriteLine($"not reached: {string.Join(", ", _known.Except(_reached).DefaultIfEmpty("none"))}");
    }

    private static IEnumerable<string> Screens(IEnumerable<Node> nodes) =>
        nodes.Where(IsScreen).Select(node => node.Name);

    private static bool IsScreen(Node node) =>
        node.Parent?.Get<MenuLayer>() is not null
        || node.Get<PopupBase>() is not null
        || node.Get<ResultPanel>() is not null;
}
