namespace Duskmarch.Engine.Ui;

/// <summary>A place within a box, from -1 (left, bottom) to 1 (right, top) on each axis.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(-1, 1);
    public static readonly Anchor Top = new(0, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Left = new(-1, 0);
    public static readonly Anchor Centre = new(0, 0);
    public static readonly Anchor Right = new(1, 0);
    public static readonly Anchor BottomLeft = new(-1, -1);
    public static readonly Anchor Bottom = new(0, -1);
    public static readonly Anchor BottomRight = new(1, -1);

    public Vector2 Vector => new(X, Y);
}

/// <summary>The space that a box keeps free inside its edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>The centre of what is left, from the centre of the box.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Bottom - Top) / 2;
}
