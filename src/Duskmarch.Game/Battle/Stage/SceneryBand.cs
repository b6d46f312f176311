namespace Duskmarch.Game.Battle.Stage;

/// <summary>A picture repeated from edge to edge of the view.</summary>
/// <param name="nearness">How much of the camera's travel it shows: 1 at the fighters' feet, 0 at the horizon.</param>
public sealed class SceneryBand(Picture picture, float nearness) : Visual
{
    // A tile's filtered edges are cut off and the tiles abut. Left on, they leave a hairline; overlapped, they darken haze.
    private static readonly Vector2 Trim = new(2, 0);

    /// <summary>A further shift of the pattern, in tiles.</summary>
    public Vector2 Offset { get; set; }

    public override void Draw(DrawList list, in DrawState state)
    {
        if (App.Camera is not { } camera)
            return;
        var view = camera.View.Transform(Matrix3x2.CreateScale(WorldCamera.PixelsPerUnit));
        var tile = new Rect(picture.Box.Min + Trim, picture.Box.Max - Trim);
        var period = tile.Width;
        var origin = view.Centre.X * (1 - nearness) - period * (0.5f + Offset.X % 1);
        var rise = -picture.Box.Height * (Offset.Y % 1);
        for (var x = origin + MathF.Floor((view.Left - origin) / period) * period; x < view.Right; x += period)
            list.Add(picture, Matrix3x2.CreateTranslation(x - tile.Left, rise), Color.White, state).Region = tile;
    }
}
