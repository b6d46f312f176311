namespace Duskmarch.Engine.Ui;

public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>A sector from the top, which a falling fill uncovers clockwise.</summary>
    Radial,
}

/// <summary>A picture that fills its node's box, nine-sliced if the picture allows. Without a box it has its own size.</summary>
public sealed class Image(Picture? picture = null) : Visual, IBoxContent
{
    public Picture? Picture { get; set; } = picture;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Whether the picture keeps its shape inside the box instead of stretching.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>The control whose state shows on this image, leaving the picture and colour to the screen.</summary>
    internal Control? Owner { get; set; }

    bool IBoxContent.CanShrink => Picture?.StretchArea is not null;

    float IBoxContent.NaturalWidth => Picture?.Box.Width ?? 0;

    float IBoxContent.HeightAt(float width) => Picture?.Box.Height ?? 0;

    public override void Draw(DrawList list, in DrawState state)
    {
        var look = Owner?.Look ?? ControlLook.Resting;
        if ((look.Picture ?? Picture) is not { } picture || Color.A <= 0 || FillAmount <= 0)
            return;
        var size = Node.Get<Box>()?.Size ?? picture.Box.Size;
        if (KeepsAspect)
            size = picture.Box.Size * Math.Min(size.X / picture.Box.Width, size.Y / picture.Box.Height);
        var target = Rect.Around(Vector2.Zero, size);
        if (!target.Transform(state.Transform).Overlaps(state.Clip))
            return;

        look = look with { Picture = picture };
        if (picture.StretchArea is { } middle && FillMode != FillMode.Radial)
            DrawSliced(list, look, middle, Filled(target), state);
        else
            DrawRegion(list, look, Filled(picture.Box), Filled(target), state);
    }

    private Rect Filled(Rect whole) =>
        FillMode switch
        {
            FillMode.FromLeft => new(whole.Left, whole.Bottom, whole.Left + whole.Width * FillAmount, whole.Top),
            FillMode.FromRight => new(whole.Right - whole.Width * FillAmount, whole.Bottom, whole.Right, whole.Top),
            FillMode.FromBottom => new(whole.Left, whole.Bottom, whole.Right, whole.Bottom + whole.Height * FillAmount),
            _ => whole,
        };

    private void DrawSliced(DrawList list, in ControlLook look, Rect middle, Rect target, in DrawState state)
    {
        var whole = look.Picture!.Box;
        var borders = whole.Size - middle.Size;

        // The end caps of a strip grow with its height, and borders shrink together when the box is too small for them.
        var scale = borders.Y == 0 ? target.Height / whole.Height : Math.Min(1, target.Height / borders.Y);
        if (borders.X > 0)
            scale = Math.Min(scale, target.Width / borders.X);
        var inner = new Rect(
            target.Min + (middle.Min - whole.Min) * scale,
            target.Max - (whole.Max - middle.Max) * scale
        );

        ReadOnlySpan<Vector2> from = [whole.Min, middle.Min, middle.Max, whole.Max];
        ReadOnlySpan<Vector2> to = [target.Min, inner.Min, inner.Max, target.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawRegion(list, look, Cell(from, column, row), Cell(to, column, row), state);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);

    private void DrawRegion(DrawList list, in ControlLook look, Rect region, Rect target, in DrawState state)
    {
        if (region.IsEmpty || target.IsEmpty)
            return;
        var shade = new Color(look.Brightness, look.Brightness, look.Brightness) * Control.ShadeOf(Node);
        ref var item = ref list.AddStretched(look.Picture!, region, target, Color * shade, state);
        (item.Blend, item.Flash) = (Blend, look.Glow);
        if (FillMode == FillMode.Radial)
            item.Sweep = FillAmount;
    }
}
