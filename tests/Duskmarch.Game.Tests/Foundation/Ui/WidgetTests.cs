/*
 * Drives the widget kit as a player would, through pointer, wheel and key input to a headless
 * game. The constructor puts one canvas under the root; tests place widgets on it directly with
 * In, or inside a dialog through Open. After input or a layout change the game has to advance
 * before results are read. Button callbacks count into _clicks, which starts at zero for each case
 * because xUnit builds a new instance.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Tests.Foundation.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame _host = HeadlessGame.StartEmpty();
    private readonly Node _canvas;
    private int _clicks;

    public WidgetTests() => _canvas = _host.Root.AddChild("Canvas", node => node.Add<Canvas>());

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Reflection reads each public property with a null target, so a catalogue may hold only
    /// static properties of type Picture; an instance property or another type makes the test
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(KitArt))]
    public void EveryNamedPictureExists(Type catalogue) =>
        Assert.All(catalogue.GetProperties(), each => Assert.True(App.Art.Has(((Picture)each.GetValue(null)!).Name)));

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered by")]
    public void AButtonOutOfReachHearsNoClickAndTheDriverSaysWhy(string reason)
    {
        var button = GoldButton("Play").OnClick(() => _clicks++);
        Column(button).Grouped(out var group).In(_canvas);
        // This click proves that the button works while in reach, so a final count of 1 means that
        // the later attempts added nothing.
        _host.Click("Column/Play");

        if (reason == "hidden")
            group.Alpha = 0;
        else if (reason == "disabled")
            group.IsInteractable = false;
        else
            Open(Text("Mail"));
        // ClickAt only sends the pointer to a position and accepts that nothing answers, whereas
        // Click on the widget itself throws and gives the reason.
        _host.ClickAt(button.Node.Position);

        Assert.Contains(reason, Assert.Throws<InvalidOperationException>(() => _host.Click(button)).Message);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void SlidingOffAButtonCancelsItsClickAndRaysListHitsTopmostFirst()
    {
        var button = PlainButton("OK").OnClick(() => _clicks++);
        var frame = Open(button);
        // The press lands on the button but the release comes 600 units to its right, and a click
        // needs both on the button.
        _host.Drag(button.Node.Position, new Vector2(600, 0));
        Assert.Equal(0, _clicks);
        Assert.Equal([button.Node, frame.Content, frame.Root], App.Ui.Raycast(button.Node.Position));
    }

    [Fact]
    public void LosingTheFocusDuringAPressIsNoClick()
    {
        PlainButton("OK").OnClick(() => _clicks++).In(_canvas);
        _host.Post(new PointerPressed(Vector2.Zero));
        // No release is posted, so the loss of focus alone has to clear the pressed widget.
        _host.Post(new FocusLost());
        _host.Step(3);
        Assert.Equal((0, null), (_clicks, App.Ui.Pressed));
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(2, false)]
    public void AShelfInAListScrollsSidewaysOrElseLeavesTheWheelToTheList(int cells, bool isShelfScrolled)
    {
        var shelf = ScrollAcross(Row(Many(cells, _ => Cell())));
        // The shelf's 120 plus 900 of space exceeds the height of 400, so the outer list can
        // scroll in both cases. Only the shelf differs: 12 cells overflow it and take the wheel,
        // while 2 cells fit and let the wheel pass to the list.
        var list = Scroll(Column(Stack(shelf).FillWidth().Height(120), Space(900).Width(10)));
        Open(list).Height(400);
        _host.Step();

        _host.Scroll(shelf.Node, 1);
        Assert.Equal((isShelfScrolled, !isShelfScrolled), (shelf.Position > 0, list.Position > 0));

        // Both positions go back to zero so that the drag is measured without the wheel's share.
        list.Position = shelf.Position = 0;
        _host.Step();
        _host.Drag(shelf.Node.Position, shelf.Node.Position - new Vector2(100, 0));
        Assert.Equal(isShelfScrolled ? 100 : 0, MathF.Round(shelf.Position));
    }

    [Fact]
    public void ImagesFadeTintAndFillAndARadialFillIsDrawnAsASector()
    {
        var image = Icon(Icons.Attack, 64).In(_canvas);
        image.FillMode = FillMode.Radial;
        image.FillTo(0.25f, 0.5f);
        // The fade starts once the tint ends, at 0.2 s, and lasts until 0.4 s, while the fill runs
        // beside them until 0.5 s. All are done at 0.6 s, so the final values are exact.
        image.ColorTo(Theme.Gold, 0.2f).Then(() => image.FadeTo(0.5f, 0.2f));
        _host.Run(0.6);

        Assert.Equal(Theme.Gold.WithAlpha(0.5f), image.Color);
        Assert.Equal(0.25f, Assert.Single(_host.Draw().Items.ToArray()).Sweep);
    }

    [Fact]
    public void TextThatIsShrunkOrScaledBelowASizeIsReported()
    {
        var scaled = Text("Mail");
        // "Play" is the control: neither squeezed nor scaled, it must be missing from the report.
        // "Achievements" has to shrink to fit 90, and "Mail" is halved by its node's scale.
        Column(Text("Play"), Text("Achievements").Width(90), scaled).In(_canvas);
        scaled.Node.LocalScale = new Vector2(0.5f);
        _host.Step();

        Assert.Equal(["Achievements", "Mail"], _host.TextsSmallerThan(16).Select(line => line.Split(": ")[^1]));
    }

    [Fact]
    public void AFormIsFilledInByTypingPastingAndTabbing()
    {
        // Shares its name with a field in the dialog that covers it, so it shows whether typing by
        // name or tabbing leaks out of the dialog.
        var behind = Field("Name").At(Anchor.Top).In(_canvas);
        var (name, password, remember) = (Field("Name"), Field("Password", isMasked: true), CheckBox("Yes"));
        Open(name, password, remember);
        password.MaxLength = 5;
        password.Submitted += () => _clicks++;
        // Pasting drops the line break, giving "secret", and MaxLength then cuts it to "secre".
        App.Device.Clipboard = "se\r\ncret";

        _host.Type(name, "replaced");
        // Typing into a named field replaces its text. From "Alxa", Left puts the caret before the
        // last letter, Backspace removes the x, and "d" goes in there: "Alda".
        _host.Type(name, "Alxa");
        _host.Tap(Key.Left);
        _host.Tap(Key.Backspace);
        _host.Type("d");
        _host.Tap(Key.Tab);
        _host.Press(Key.Control);
        _host.Tap(Key.V);
        _host.Release(Key.Control);
        _host.Tap(Key.Enter);
        // Tab wraps from the password to the name, staying inside the dialog.
        _host.Tap(Key.Tab);
        Assert.True(name.HasFocus);
        _host.Click(remember);
        // The click on the check box took the focus from the name, so these letters reach no
        // field.
        _host.Type("lost");

        Assert.Equal(("Alda", "secre", "", 1, true), (name.Text, password.Text, behind.Text, _clicks, remember.IsOn));
        Assert.Equal("•••••", _host.TextOf("Password"));
    }

    [Fact]
    public void AScrollViewFollowsDragAndWheelAndADragIsNoClick()
    {
        var buttons = Many(30, _ => PlainButton("OK").OnClick(() => _clicks++));
        var scroll = Scroll(Column(buttons));
        Open(scroll).Height(400);
        _host.Step();
        Assert.False(_host.CanClick(buttons[5].Node));

        var start = buttons[2].Node.Position;
        _host.Drag(start, start + new Vector2(0, 120));
        Assert.Equal((120, 0), (MathF.Round(scroll.Position), _clicks));
        // Far more wheel than the 120 scrolled so far; the position stops at 0 instead of going
        // negative.
        _host.Scroll(scroll.Node, -50);
        Assert.Equal(0, scroll.Position);

        // The last button is out of view, so the driver scrolls to it before clicking, which ends
        // at the full range.
        _host.Click(buttons[^1]);
        Assert.Equal((scroll.Range, 1), (scroll.Position, _clicks));
    }

    [Fact]
    public void ALongListReusesAFewRowsAndSurvivesShrinking()
    {
        var list = ListOf(TemplateOf<Entry>("Entry", entry => Card(entry.Text = Text())), rowHeight: 44);
        Open(list).Height(400);
        list.Bind<Entry>(10_000, (entry, index) => entry.Text.Text = $"#{index}");
        list.ScrollTo(5000);
        _host.Step();
        Assert.Equal(Box.Of(list.Node).CanvasBounds.Top, Box.Of(list.RowAt(5000)!).CanvasBounds.Top, 0.1f);
        Assert.Equal("#5001", list.RowAt(5001)!.Require<Entry>().Text.Text);
        // Only the rows in view have a node, so 10,000 entries cost 7 or 8 of them.
        Assert.InRange(list.Node.GetAllInChildren<Entry>().Count(), 7, 8);

        // The list still stands near row 5000, so shrinking has to bring it back to the start and
        // clear the surplus rows. The texts are sorted because reused rows keep no set order.
        list.Count = 2;
        _host.Step();
        Assert.Equal(["#0", "#1"], _host.Texts.Where(text => text.StartsWith('#')).Order());
    }

    [Fact]
    public void AControlButtonHoldsItsVirtualButtonUntilLetGoOrHidden()
    {
        var button = ControlButton("Attack", Icons.Attack, "J").In(_canvas);
        _host.Post(new PointerPressed(Vector2.Zero));
        _host.Step();
        Assert.True(App.Buttons["Attack"].WentDown);
        _host.Run(0.5);
        Assert.True(App.Buttons["Attack"].IsHeld);

        // The pointer is still down here. Without a release on hiding, the virtual button would
        // stay held with no widget left to let it go.
        button.Node.Hide();
        _host.Step();
        Assert.True(App.Buttons["Attack"].WentUp);
    }

    [Fact]
    public void PooledWidgetsKeepTheirSizeAndSlotInADialogThatIsPoppingIn()
    {
        var (template, row) = (TemplateOf<Entry>("Entry", _ => Cell()), Row(Cell()));
        var frame = Open(row);
        // The second round receives the cell recycled by the first, so what pooling leaves on it
        // shows too.
        for (var round = 0; round < 2; round++)
        {
            // Stands for a dialog halfway through popping in. A spawn that kept its world scale
            // would get a local scale of 4 (1 / 0.25) and stay oversized once the dialog is full
            // size.
            frame.Content.LocalScale = new Vector2(0.25f);
            var cell = template.Spawn(row.Node);
            _host.Step();
            Assert.Equal((Vector2.One, new Vector2(54, 0)), (cell.LocalScale, cell.LocalPosition));
            cell.Recycle();
        }
    }

    [Fact]
    public void ASteadyScreenAllocatesNothing()
    {
        var paragraph = Paragraph("Deals <color=#00ff00>240</color> damage to every enemy in front of the hero.");
        var field = Field("Name");
        Open(paragraph, field, Scroll(Grid(3, Many(12, _ => Clickable(Cell())))), GoldButton("Play")).Height(500);
        _host.Type(field, "Alda");
        Assert.Empty(_host.OverflowingTexts);

        long AllocatedByFrames()
        {
            // Counts this thread's allocations only, so work on other threads does not blur the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                _host.Step();
                _host.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first round warms up, and the runtime's own work can disturb a later one. A frame's garbage shows in all.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ => AllocatedByFrames()));
    }

    private ScreenFrame Open(params ReadOnlySpan<Child> children)
    {
        var frame = Dialog(new Node("Dialog"), "Mail", 500, children);
        frame.Root.SetParent(_canvas);
        return frame;
    }

    /// <summary>
    /// Gives bind callbacks a typed way to a row's label. Text is null until the template's builder
    /// sets it, which the pooled cell test does not do, so it must not be read there.
    /// </summary>
    private sealed class Entry : Component
    {
        public Label Text { get; set; } = null!;
    }
}
