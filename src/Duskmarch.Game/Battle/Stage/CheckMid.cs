/*
 * Looks for the player's layer in a box each frame and closes the checkpoint's walls on finding
 * it.
 */
namespace Duskmarch.Game.Battle.Stage;

/// <summary>A checkpoint's sensor.</summary>
public sealed class CheckMid(Checkpoint checkpoint, Vector2 sizeBox, LayerMask layerPlayer) : Component
{
    protected override void OnFrame()
    {
        // CloseWave hides this sensor's node, so one crossing starts one wave.
        if (App.Physics.OverlapBox(Node.Position, sizeBox, layerPlayer) is not null)
            checkpoint.CloseWave();
    }
}
