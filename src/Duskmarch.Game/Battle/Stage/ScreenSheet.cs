namespace Duskmarch.Game.Battle.Stage;

/// <summary>A picture sorted among the world's but fixed to the screen, whatever the camera does.</summary>
public sealed class ScreenSheet(Picture picture, Rect area) : Visual
{
    public Color Color { get; init; } = Color.White;

    public override void Draw(DrawList list, in DrawState state) =>
        list.AddStretched(picture, picture.Box, area, Color, DrawState.WholeCanvas);
}
