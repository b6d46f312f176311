namespace Duskmarch.Game.Foundation.Ui;

/// <summary>A band of light that sweeps across a picture from right to left, again and again, in game time.</summary>
/// <remarks>Add it after the sprite or image that shows the same picture, so that it is drawn over that.</remarks>
public sealed class Reflect(Picture picture) : Visual
{
    // Places and widths are shares of the picture's width.
    private const float SweepFrom = 1.5f;
    private const float SweepTo = -0.5f;
    private const float BandWidth = 0.3f;

    private const int Layers = 4;
    private static readonly Color LayerLight = Color.White.WithAlpha(0.22f);

    public float time = 1;
    public float timeDelay = 1;

    private double _startedAt;

    /// <summary>The middle of the band: 0 at the picture's left edge and 1 at its right.</summary>
    public float LightPosition =>
        float.Lerp(SweepFrom, SweepTo, Math.Min(1, (float)((App.Clock.Now - _startedAt) % (time + timeDelay)) / time));

    public override void Draw(DrawList list, in DrawState state)
    {
        var target = Node.Get<Box>()?.LocalBounds ?? picture.Box;

        // Ever narrower layers add up to a soft edge.
        for (var layer = Layers; layer > 0; layer--)
        {
            var reach = BandWidth / 2 * layer / Layers;
            var (left, right) = (Math.Max(0, LightPosition - reach), Math.Min(1, LightPosition + reach));
            if (left < right)
                list.AddStretched(
                    picture,
                    Band(picture.Box, left, right),
                    Band(target, left, right),
                    LayerLight,
                    state
                ).Blend = Blend.Additive;
        }
    }

    protected override void OnStart() => _startedAt = App.Clock.Now;

    private static Rect Band(Rect box, float left, float right) =>
        new(box.Left + box.Width * left, box.Bottom, box.Left + box.Width * right, box.Top);
}
