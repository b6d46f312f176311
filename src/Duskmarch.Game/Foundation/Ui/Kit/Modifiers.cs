namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>Chainable settings for any widget. Each returns the widget, so it can still be assigned to a field.</summary>
public static class Modifiers
{
    extension<T>(T widget)
        where T : Component
    {
        public T Size(float side) => widget.Size(side, side);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Width(float width) => widget.Set(box => box.Width = width);

        public T Height(float height) => widget.Set(box => box.Height = height);

        /// <summary>Fits the content, but is no smaller than this while there is room.</summary>
        public T AtLeast(float width, float height = 0) => widget.Set(box => box.MinimumSize = new(width, height));

        public T Fill() => widget.FillWidth().FillHeight();

        /// <summary>Takes the parent's width or, in a row, a share of the spare width.</summary>
        public T FillWidth(float share = 1) =>
            widget.Set(box => (box.Width, box.Weight) = (null, new(share, box.Weight.Y)));

        /// <summary>Takes the parent's height or, in a column, a share of the spare height.</summary>
        public T FillHeight(float share = 1) =>
            widget.Set(box => (box.Height, box.Weight) = (null, new(box.Weight.X, share)));

        /// <summary>Keeps a container to the size of its content, where it would span its row or column.</summary>
        public T Snug() => widget.Set(box => box.Stretches = false);

        /// <summary>Pins the widget to a side or corner of its parent, outside the flow, and shifts it; y is up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            widget.Set(box => (box.Anchor, box.Offset) = (anchor, new(x, y)));

        /// <summary>Where the children or the text go within the widget. They are centred unless told otherwise.</summary>
        public T Align(Anchor alignment) => widget.Set(box => box.Alignment = alignment);

        /// <summary>Spans the column and keeps the content to the left.</summary>
        public T Left() => widget.Set(box => (box.Stretches, box.Alignment) = (true, box.Alignment with { X = -1 }));

        public T Right() => widget.Set(box => (box.Stretches, box.Alignment) = (true, box.Alignment with { X = 1 }));

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float horizontal, float vertical) => widget.Pad(horizontal, vertical, horizontal, vertical);

        public T Pad(float left, float top, float right, float bottom) =>
            widget.Set(box => box.Padding = new(left, top, right, bottom));

        public T Gap(float gap) => widget.Set(box => box.Gap = gap);

        /// <summary>Lines a panel's children up side by side.</summary>
        public T Across() => widget.Set(box => box.Flow = Flow.Row);

        /// <summary>Stops the pointer from reaching whatever lies behind.</summary>
        public T Blocking() => widget.Set(box => box.BlocksPointer = true);

        /// <summary>Names the node, for <see cref="Node.Find"/> and for clicks by path.</summary>
        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Node.Hide();
            return widget;
        }

        /// <summary>Hands out the widget's node, for a screen to show, hide or move.</summary>
        public T As(out Node node)
        {
            node = widget.Node;
            return widget;
        }

        /// <summary>Adds a <see cref="Group"/>, which fades or locks the widget as a whole.</summary>
        public T Grouped(out Group group)
        {
            group = widget.Node.Add<Group>();
            return widget;
        }

        /// <summary>Adds a component to the widget's node.</summary>
        public T Having(Component component)
        {
            widget.Node.Add(component);
            return widget;
        }

        /// <summary>Adds children, such as a badge pinned to a corner.</summary>
        public T With(params ReadOnlySpan<Child> children)
        {
            foreach (var child in children)
                child.AddTo(widget.Node);
            return widget;
        }

        /// <summary>Makes the widget a child of a node.</summary>
        public T In(Node parent)
        {
            widget.Node.SetParent(parent);
            return widget;
        }

        private T Set(Action<Box> change)
        {
            change(Box.Of(widget.Node));
            return widget;
        }
    }

    extension(Label label)
    {
        public Label Tint(Color color)
        {
            label.Color = color;
            return label;
        }

        public Label Sized(float fontSize)
        {
            label.FontSize = fontSize;
            return label;
        }

        /// <summary>Gives the text a dark edge, to be read over pictures.</summary>
        public Label Outlined()
        {
            label.Style = label.Style with { Outline = 2, Shadow = 1, Color = label.Color };
            return label;
        }

        public Label Wrapped()
        {
            label.Wraps = true;
            return label.Set(box => box.Stretches = true);
        }
    }

    extension(Image image)
    {
        public Image Tint(Color color)
        {
            image.Color = color;
            return image;
        }
    }

    extension<T>(T button)
        where T : Button
    {
        public T OnClick(Action action)
        {
            button.Clicked += action;
            return button;
        }

        /// <summary>For list rows and cards.</summary>
        public T Small() => button.Resize(new(112, 44), fontSize: 18, iconSize: 26).Pad(14, 0, 14, 5);

        /// <summary>For the one main action of a screen.</summary>
        public T Large() => button.Resize(new(240, 72), fontSize: 30, iconSize: 44);

        private T Resize(Vector2 size, float fontSize, float iconSize)
        {
            button.Label?.FontSize = fontSize;
            button.Node.Find(Widgets.IconName)?.Require<Box>().Size(iconSize);
            return button.AtLeast(size.X).Height(size.Y);
        }
    }
}
