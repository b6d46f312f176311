namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>The parts of a dialog or page that its screen wires up.</summary>
/// <param name="Content">What scales in when the screen is shown.</param>
/// <param name="Close">The dialog's close button, or the page's back button.</param>
public sealed record ScreenFrame(Node Root, Node Content, Button Close, Label Title)
{
    public void Deconstruct(out Node content, out Button close) => (content, close) = (Content, Close);

    /// <summary>Fixes the dialog's height, which otherwise fits its content. Lists and scroll views need this.</summary>
    public ScreenFrame Height(float height)
    {
        Box.Of(Content).Height = height;
        return this;
    }

    /// <summary>For a dialog that must be answered.</summary>
    public ScreenFrame WithoutClose()
    {
        Close.Node.Hide();
        return this;
    }

    /// <summary>Adds widgets, such as currency chips, to the right of a page's title.</summary>
    public ScreenFrame WithHeader(params ReadOnlySpan<Child> children)
    {
        Box.Of(Title.Node.Parent!).With(children);
        return this;
    }

    /// <summary>Replaces the scenery behind a page.</summary>
    public ScreenFrame WithBackdrop(Picture picture)
    {
        Root.Require<Image>().Picture = picture;
        return this;
    }
}

public static partial class Widgets
{
    /// <summary>The part of the screen's top that a page's header covers.</summary>
    public const float HeaderHeight = 76;

    /// <summary>Turns a node into a dialog: a dimmed backdrop and a titled panel with a column of children.</summary>
    public static ScreenFrame Dialog(Node root, string title, float width, params ReadOnlySpan<Child> children)
    {
        var (label, close) = (Title(title).Named("Title"), CloseButton().At(Anchor.TopRight, 14, 14));
        var panel = Panel(children).Named("Content").Width(width).Pad(32, 54, 32, 30).Gap(14);
        panel.With(Ribbon(label).At(Anchor.Top, 0, 28), close);
        Overlay(root, panel).Pad(0, 34, 0, 8);
        return new ScreenFrame(root, panel.Node, close, label);
    }

    /// <summary>Turns a node into a full-screen page: scenery, a header with a back button, and a column of children.</summary>
    public static ScreenFrame Page(Node root, string title, params ReadOnlySpan<Child> children)
    {
        var (label, back) = (Title(title).Named("Title").Left().FillWidth(), BackButton());
        var header = Surface(KitArt.Header, back, label).Named("Header").Across().Gap(16).Pad(20, 0, 20, 16);
        var body = Column(children).Named("Content").Fill();
        root.Add(new Image(KitArt.Dusk));
        Cover(root).Pad(24, HeaderHeight + 16, 24, 20).With(body, header.At(Anchor.Top).FillWidth().Height(88));
        return new ScreenFrame(root, body.Node, back, label);
    }

    /// <summary>Turns a node into a dimmed backdrop that stops the pointer, with its children stacked in the middle.</summary>
    public static Box Overlay(Node root, params ReadOnlySpan<Child> children)
    {
        root.Add(new Image(Picture.Solid) { Color = Theme.Dim });
        return Cover(root).With(children);
    }

    /// <summary>Turns a node into a box over the whole screen that stops the pointer.</summary>
    public static Box Cover(Node root) => Box.Of(root).At(Anchor.Centre).Size(Canvas.Size.X, Canvas.Size.Y).Blocking();
}
