/*
 * Reloads the saved fights at each opening and fits the rows to them, while the totals come from
 * the lobby and so can exceed the few fights listed.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The last fights, with a revenge on offer for each that was lost.</summary>
public sealed partial class ArenaHistory(CanvasArena lobby) : PopupBase
{
    public Node parentGrid = null!;
    public Template prefabItem = null!;
    public Node goEmpty = null!;
    public Label txtWin = null!;
    public Label txtLose = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        var fights = ArenaHistoryDataInfos.Load().arenaHistoryDataInfos;
        // Rows are only added; surplus ones are hidden below and reused later.
        while (parentGrid.Children.Count < fights.Count)
            prefabItem.Create(parentGrid);
        foreach (var (i, row) in parentGrid.Children.Index())
        {
            row.IsActive = i < fights.Count;
            if (row.IsActive)
                row.Require<ArenaHistoryInfo>().Init(fights[i]);
        }
        goEmpty.IsActive = fights.Count == 0;

        // Keeps both totals from going negative: 3 wins in 2 matches give 0 losses.
        var wins = Math.Max(0, lobby.totalWin);
        txtWin.SetTerm("Wins{0}", $": {wins}");
        txtLose.SetTerm("Losses{0}", $": {Math.Max(0, lobby.totalMatch - wins)}");
    }
}
