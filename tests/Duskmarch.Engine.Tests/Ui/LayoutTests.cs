/*
 * Checks the layout of boxes on a canvas: a test builds a small tree, steps the host so that the
 * layout runs, and compares sizes and places. Boxes are placed about their parent's centre with y
 * upwards, so the expected numbers are mostly offsets from zero. Changes take effect only at the
 * next step, which is why a step stands between a change and its check.
 */
namespace Duskmarch.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _canvas;

    public LayoutTests() => _canvas = _host.Root.AddChild("Canvas", node => node.Add<Canvas>());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASettledLayoutNoticesEveryKindOfChange()
    {
        var row = Add(_canvas, new Box { Flow = Flow.Row });
        var first = Add(row.Node, new Box { Width = 10 });
        var last = Add(row.Node, new Box());
        var inner = Add(last.Node, new Box { Width = 20 });
        // Kept in a variable so that a later step can change its natural width.
        var content = new Content();
        (Action Change, float Width)[] steps =
        [
            (() => inner.Width = 30, 40),
            (first.Node.Hide, 30),
            (() => first.Width = 15, 30),
            (first.Node.Show, 45),
            (() => Add(row.Node, new Box()).Node.Add(content), 45),
            (() => content.NaturalWidth = 5, 50),
            (() => inner.Node.SetParent(_canvas), 20),
            (first.Node.Destroy, 5),
        ];
        foreach (var (change, width) in steps)
        {
            // The layout settles first, so the change alone must set it going again. The widths
            // add up as they go: 10 + 30 is 40, then 30 without the first box, 15 + 30 is 45 once
            // it is back, and 50 with the content's 5. Moving the inner box out leaves 15 + 5.
            _host.Step(2);
            change();
            _host.Step();
            Assert.Equal(width, row.Size.X);
        }
    }

    [Fact]
    public void ARowSharesItsSpareWidthByWeightAndClosesUpOverHiddenChildren()
    {
        var row = Add(
            _canvas,
            new Box
            {
                Flow = Flow.Row,
                Width = 440,
                Height = 60,
                Gap = 10,
                Padding = new(10, 0, 10, 20),
            }
        );
        var fixedBox = Add(row.Node, new Box { Width = 100, Height = 20 });
        var single = Add(row.Node, new Box { Weight = new(1, 1) });
        var twice = Add(row.Node, new Box { Weight = new(2, 0), Stretches = true });
        var pinned = Add(
            row.Node,
            new Box
            {
                Width = 8,
                Height = 8,
                Anchor = Anchor.TopRight,
                Offset = new(4, 4),
            }
        );
        _host.Step();
        // The row spans -220 to 220 and -30 to 30; its padding leaves -210 to 210 and -10 to 30.
        // From 420 go the fixed 100 and two gaps of 10, and the weights 1 and 2 split the
        // remaining 300 into 100 and 200. The fixed box keeps its height and is centred at 10.
        Assert.Equal(new Rect(-210, 0, -110, 20), fixedBox.CanvasBounds);
        Assert.Equal(new Rect(-100, -10, 0, 30), single.CanvasBounds);
        Assert.Equal(new Rect(10, -10, 210, 30), twice.CanvasBounds);
        // The anchored box takes no share and no gap. Its centre would be (216, 26) in the row's
        // outer corner, and the offset adds 4 to both.
        Assert.Equal(new Vector2(220, 30), pinned.Node.Position);

        single.Node.Hide();
        _host.Step();
        // The hidden box gives up its gap as well as its share: 420 - 100 - 10 is 310.
        Assert.Equal(new Rect(-100, -10, 210, 30), twice.CanvasBounds);
    }

    [Fact]
    public void AGridFillsRowByRowAndFitsItsContent()
    {
        var grid = Add(
            _canvas,
            new Box
            {
                Flow = Flow.Grid,
                Columns = 2,
                Gap = 10,
            }
        );
        var cells = Enumerable.Range(0, 3).Select(_ => Add(grid.Node, new Box { Width = 50, Height = 30 })).ToList();
        _host.Step();
        // Two cells and a gap make 110 across, two rows and a gap 70 down. The third cell starts
        // the second row at the left instead of being centred.
        Assert.Equal(new Vector2(110, 70), grid.Size);
        Assert.Equal([new(-30, 20), new(30, 20), new(-30, -20)], cells.Select(cell => cell.Node.Position));
    }

    [Fact]
    public void AnimatedNodesAreLeftAloneUntilTheirPlaceChanges()
    {
        var column = Add(_canvas, new Box { Flow = Flow.Column });
        var first = Add(column.Node, new Box { Width = 10, Height = 40 });
        var second = Add(column.Node, new Box { Width = 10, Height = 20 });
        var panel = Add(
            column.Node,
            new Box
            {
                Width = 10,
                Height = 10,
                Anchor = Anchor.Left,
            }
        );
        _host.Step();

        // This stands in for an animation that moves nodes away from where the layout put them.
        second.Node.LocalPosition = panel.Node.LocalPosition = new Vector2(300, 0);
        panel.Node.Hide();
        _host.Step();
        panel.Node.Show();
        _host.Step();
        Assert.All([second, panel], box => Assert.Equal(new Vector2(300, 0), box.Node.LocalPosition));
        // The column is 60 high, so the second box rests at 30 - 40 - 10 = -20, though its node is
        // elsewhere.
        Assert.Equal(new Vector2(0, -20), second.RestPosition);

        first.Height = 60;
        _host.Step();
        // At 80 high the resting place becomes 40 - 60 - 10 = -30. Because it changed, the node is
        // put there and the animated place is lost.
        Assert.Equal(new Vector2(0, -30), second.Node.LocalPosition);
    }

    [Theory]
    [InlineData("Ui/Kit/panel", 1, 9, 150)]
    [InlineData("Ui/Kit/barFill", 0.75f, 3, 75)]
    [InlineData("Ui/Icons/coin", 0.5f, 1, 0)]
    [InlineData("Ui/Icons/coin", float.NaN, 0, -150)]
    public void AnImageCoversTheFilledShareOfItsBox(string picture, float fill, int pieces, float right)
    {
        Add(_canvas, new Box { Width = 300, Height = 120 }).Node.Add(new Image(App.Art[picture]) { FillAmount = fill });
        _host.Step();
        var drawn = _host.Draw().Items.ToArray().Select(item => item.Region.Transform(item.Transform)).ToList();
        Assert.Equal(pieces, drawn.Count);
        // The box starts at -150, so a fill of 0.75 ends at -150 + 225 = 75. The summed area with
        // the count and right edge shows that the pieces cover the filled part without doubling
        // up; a fill that is not a number draws nothing.
        Assert.Equal((right + 150) * 120, drawn.Sum(piece => piece.Width * piece.Height), 1f);
        Assert.All(drawn, piece => Assert.True(piece.Right <= right + 0.01f));
    }

    private static Box Add(Node parent, Box box) => parent.AddChild("Box").Add(box);

    private sealed class Content : Component, IBoxContent
    {
        public bool CanShrink => false;

        /// <summary>
        /// The setter tells nobody, so the layout has to find a new width by asking for it.
        /// </summary>
        public float NaturalWidth { get; set; }

        public float HeightAt(float width) => 0;
    }
}
