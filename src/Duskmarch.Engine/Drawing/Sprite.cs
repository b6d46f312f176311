/*
 * Draws one picture by adding a single item to the draw list and then adjusting that item in
 * place. A sprite with no picture, no alpha or no fill adds nothing.
 */
namespace Duskmarch.Engine.Drawing;

/// <summary>A picture with its pivot at the node.</summary>
public sealed class Sprite : Visual
{
    public Sprite() { }

    public Sprite(string picture) => Picture = App.Art[picture];

    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <inheritdoc cref="DrawItem.Flash"/>
    public float Flash { get; set; }

    /// <inheritdoc cref="DrawItem.Dissolve"/>
    public float Dissolve { get; set; }

    /// <summary>The share of the picture's width that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>
    /// Each step takes the current colour and replaces only its alpha, so a tint changed during the
    /// fade is kept.
    /// </summary>
    public Tween FadeTo(float alpha, float duration) =>
        Tween.Value(this, () => Color.A, value => Color = Color.WithAlpha(value), alpha, duration);

    public override void Draw(DrawList list, in DrawState state)
    {
        if (Picture is null || Color.A <= 0 || Fill <= 0)
            return;
        // Held by reference, because changes to a copy would not reach the list.
        ref var item = ref list.Add(Picture, Matrix3x2.Identity, Color, state);
        (item.Blend, item.Flash, item.Dissolve) = (Blend, Flash, Dissolve);
        // Crops instead of squeezing, as the transform stays the same: at a Fill of 0.25, a box
        // from -50 to 50 shows only -50 to -25.
        if (Fill < 1)
        {
            var box = item.Region;
            item.Region = new Rect(box.Left, box.Bottom, box.Left + box.Width * Fill, box.Top);
        }
    }
}
