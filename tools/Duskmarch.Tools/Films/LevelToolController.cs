/*
 * Draws lines over the world that mark out cells the size of a screen. DrawScreenGrid works in
 * pixels and adds each line as a solid picture, stretched and placed by the matrix from Line. A
 * reel adds it to the scene's root when its grid is switched on.
 */
using Duskmarch.Engine.Camera;
using Duskmarch.Game.Combat;

namespace Duskmarch.Tools.Films;

/// <summary>A guide for laying out levels: a grid of screen-sized cells. Its node belongs at the world's origin.</summary>
internal sealed class LevelToolController : Visual
{
    private const float LineWidth = 4;

    public int NumRow { get; init; } = 3;
    public int NumColl { get; init; } = 10;
    public float ScreenWidth { get; init; } = 12.8f;
    public float ScreenHeight { get; init; } = 7.2f;
    public Color LineColor { get; init; } = Color.Hex(0x3EFFB5);

    public LevelToolController() => SortLayer = SortingLayers.Texts;

    public override void Draw(DrawList list, in DrawState state) => DrawScreenGrid(list, state);

    private void DrawScreenGrid(DrawList list, in DrawState state)
    {
        var cell = new Vector2(ScreenWidth, ScreenHeight) * WorldCamera.PixelsPerUnit;
        var whole = cell * new Vector2(NumColl, NumRow);
        // The bound is inclusive because the far edge needs a line too: 3 rows take 4 lines, and
        // 10 columns take 11.
        for (var row = 0; row <= NumRow; row++)
            list.Add(Picture.Solid, Line(new(whole.X / 2, cell.Y * row), new(whole.X, LineWidth)), LineColor, state);
        for (var column = 0; column <= NumColl; column++)
            list.Add(Picture.Solid, Line(new(cell.X * column, whole.Y / 2), new(LineWidth, whole.Y)), LineColor, state);
    }

    /// <summary>
    /// The scale must come first. In the other order the centre would be multiplied by the size as
    /// well, and the line would land far off.
    /// </summary>
    private static Matrix3x2 Line(Vector2 centre, Vector2 size) =>
        Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(centre);
}
