namespace Duskmarch.Game.Economy.Rewards.SimpleCalendar;

/// <summary>Runs its node clockwise round a box from the top left corner, for as long as it is shown.</summary>
public sealed class GiftMove(Box imgBound) : Component
{
    private static readonly Vector2[] Corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    /// <summary>The seconds that each side takes.</summary>
    public float time = 0.7f;

    private float _sidesDone;

    protected override void OnFrame()
    {
        var side = (int)_sidesDone;
        var point = Vector2.Lerp(Corners[side], Corners[(side + 1) % Corners.Length], _sidesDone - side);
        Box.Of(Node).Offset = point * imgBound.Size / 2;
        _sidesDone = (_sidesDone + App.Clock.Delta / time) % Corners.Length;
    }
}
