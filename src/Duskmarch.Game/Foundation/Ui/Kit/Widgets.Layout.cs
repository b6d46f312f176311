namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>
/// The pieces that screens are made of; import them with <c>using static</c>. Each call builds a detached node and
/// returns the component that a screen would want to keep. See "Screens" in docs/content.md.
/// </summary>
public static partial class Widgets
{
    private const float ScrollBarRoom = 12;

    public static Box Row(params ReadOnlySpan<Child> children) => Container(Flow.Row).With(children);

    public static Box Column(params ReadOnlySpan<Child> children) => Container(Flow.Column).With(children);

    /// <summary>Children on top of one another, the last in front.</summary>
    public static Box Stack(params ReadOnlySpan<Child> children) => NewBox("Stack").With(children);

    public static Box Grid(int columns, params ReadOnlySpan<Child> children)
    {
        var grid = Container(Flow.Grid).Align(Anchor.Top);
        grid.Columns = columns;
        return grid.With(children);
    }

    /// <summary>A stack as large as its parent, for pinning things to the screen's edges.</summary>
    public static Box Layer(params ReadOnlySpan<Child> children) => NewBox("Layer").Fill().With(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static Box Spacer() => NewBox("Spacer").Fill();

    /// <summary>Extra room between two neighbours.</summary>
    public static Box Space(float length) => NewBox("Space").Size(length);

    /// <summary>One widget for each index, to hand to a container and to keep in an array field.</summary>
    public static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>Room for a rig, particles or a sprite, which stands on the middle of the bottom edge.</summary>
    public static Box Stage(Component figure, float width, float height, float scale = 1)
    {
        var stage = NewBox("Stage").Size(width, height);
        var node = stage.Node.AddChild("Figure", new Vector2(0, -height / 2), node => node.Add(figure));
        node.LocalScale = new Vector2(scale);
        return stage;
    }

    /// <summary>Fills its parent and scrolls one container, usually a column or a grid, up and down.</summary>
    public static ScrollView Scroll(Box content)
    {
        var thumb = Art(KitArt.Thumb).Named("Thumb").At(Anchor.TopRight).Hidden();
        // Selection marks and badges reach a little beyond a cell.
        if (content is { Flow: Flow.Grid, Padding.Top: 0 })
            content.Pad(4);
        content.Padding = content.Padding with { Right = content.Padding.Right + ScrollBarRoom };
        var view = Viewport(content.At(Anchor.Top).FillWidth()).With(thumb);
        return view.Node.Add(new ScrollView(content) { Thumb = Box.Of(thumb.Node) });
    }

    /// <summary>Fills its parent and scrolls one row sideways.</summary>
    public static ScrollView ScrollAcross(Box content) =>
        Viewport(content.At(Anchor.Left).FillHeight()).Node.Add(new ScrollView(content, isHorizontal: true));

    /// <summary>Fills its parent with a recycling list; see <see cref="ListView.Bind"/>.</summary>
    public static ListView ListOf(Template row, float rowHeight, float gap = 6)
    {
        var rows = NewBox("Rows").FillWidth();
        var scroll = Scroll(Stack(rows)).Named("List");
        return scroll.Node.Add(new ListView(scroll, rows, row, rowHeight, gap));
    }

    /// <summary>A template made of one widget, which is given the row component to wire as it is built.</summary>
    public static Template TemplateOf<T>(string name, Func<T, Component> build)
        where T : Component, new() => new(name, () =>
        {
            var component = new T();
            return build(component).Named(name).Having(component).Node;
        });

    private static Box Viewport(Box content) => NewBox("Scroll").Fill().Having(new Clip()).With(content);

    private static Box Container(Flow flow) =>
        new Node($"{flow}").Add(
            new Box
            {
                Flow = flow,
                Gap = Theme.Gap,
                Stretches = true,
            }
        );

    private static Box NewBox(string name) => new Node(name).Add<Box>();
}
