namespace Duskmarch.Game.Competitive.Arena;

/// <summary>Stands in the board's place while the server picks an opponent, and a moment longer.</summary>
public sealed class ArenaFindMatch(CanvasArena lobby) : Component
{
    public float timeWait = 2;

    public void ShowResult()
    {
        if (!IsRunning)
            return;
        StopRoutines();
        Delay(timeWait, FindResult);
    }

    private void FindResult()
    {
        if (lobby.TakeFound() is not { } enemy)
            return;
        SoundManager.Ins.PlayClip(TypeClip.pvpFindMatch);
        lobby.ArenaFindResult.Show(enemy);
        Node.Hide();
    }
}
