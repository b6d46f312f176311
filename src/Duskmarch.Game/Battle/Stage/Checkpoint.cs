namespace Duskmarch.Game.Battle.Stage;

/// <summary>Two walls with a sensor between them. Reaching the sensor closes the walls and starts the turns.</summary>
public sealed class Checkpoint : Component
{
    public Node checkLeft = null!;
    public Node checkRight = null!;
    public Node checkMid = null!;

    public void OpenWave(bool isFirstWave)
    {
        checkLeft.IsActive = isFirstWave;
        checkRight.Hide();
        checkMid.Show();
    }

    /// <summary>Bars the way back and leaves the way on open, with no fight.</summary>
    public void CloseLeft()
    {
        OpenWave(isFirstWave: true);
        checkMid.Hide();
    }

    public void CloseWave()
    {
        CanvasGamePlay.Ins.imgDirection.Hide();
        checkLeft.Show();
        checkRight.Show();
        checkMid.Hide();
        GameManager.Ins.spawnManager.StartSpawnEmemy(this);
    }
}
