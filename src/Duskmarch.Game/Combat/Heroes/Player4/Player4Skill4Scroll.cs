namespace Duskmarch.Game.Combat.Heroes.Player4;

/// <summary>The downpour behind the lancer's rain of spears: pictures that scroll down the screen without end.</summary>
/// <param name="speed">For each picture, the seconds of one scroll; a negative one scrolls upwards.</param>
public sealed class Player4Skill4Scroll(Picture[] img, float[] speed) : Visual
{
    private const int ScreensPerScroll = 5;

    private static readonly Color Tint = Color.White.WithAlpha(0.4f);

    private double _shownAt;

    public override void Draw(DrawList list, in DrawState state)
    {
        var screen = Canvas.Bounds;
        for (var i = 0; i < img.Length; i++)
        {
            var travel = (App.Clock.Now - _shownAt) * ScreensPerScroll / speed[i];
            var drop = (float)(travel - Math.Floor(travel));
            for (var row = 0; row < 2; row++)
            {
                var area = Rect.Around(new Vector2(0, (row - drop) * screen.Height), screen.Size);
                list.AddStretched(img[i], img[i].Box, area, Tint, DrawState.WholeCanvas);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _shownAt = App.Clock.Now;
    }
}
