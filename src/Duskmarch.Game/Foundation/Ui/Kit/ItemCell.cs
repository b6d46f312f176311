namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>The three rarities have the numbers of their grades, so a grade can be cast to its frame.</summary>
public enum CellFrame
{
    Plain,
    Steel,
    Blue,
    Orange,
    Empty,
}

/// <summary>A picture in a frame, with a corner text, an amount, stars and a selection mark.</summary>
public sealed class ItemCell(Image face, Image icon, Label corner, Label amount, Node stars, Node selection) : Component
{
    public const int MostStars = 5;

    public Image Face => face;

    public Image Icon => icon;

    /// <summary>At the top left; for a level.</summary>
    public Label Corner => corner;

    /// <summary>At the bottom right.</summary>
    public Label Amount => amount;

    public Node Selection => selection;

    public CellFrame Frame
    {
        get;
        set => (field, face.Picture) = (value, PictureOf(value));
    }

    public int Stars
    {
        get => stars.Children.Count(star => star.IsActive);
        set
        {
            for (var i = 0; i < stars.Children.Count; i++)
                stars.Children[i].IsActive = i < value;
        }
    }

    public static Picture PictureOf(CellFrame frame) => App.Art[$"Ui/Kit/cell{frame}"];

    /// <summary>Shows a picture in a frame, with no texts or stars.</summary>
    public void Show(Picture? picture, CellFrame frame = CellFrame.Plain)
    {
        (icon.Picture, Frame, Stars) = (picture, frame, 0);
        corner.Text = amount.Text = "";
    }

    public void Clear() => Show(null, CellFrame.Empty);
}
