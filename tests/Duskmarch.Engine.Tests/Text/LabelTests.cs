/*
 * Checks fonts and labels by what they draw: a label is put on a node, the headless host steps
 * once to lay it out, and the tests read the glyphs' colours and transforms from the host's draw
 * list. Show and Glyphs are the two halves of that path. The host also supplies the App services
 * used here, such as content and language, so it must live until the test ends.
 */
namespace Duskmarch.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private static readonly TextStyle Style = new("Fonts/Lato-Bold.ttf", 20, Color.White);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void FontsGiveAdvancesKerningAndCyrillic()
    {
        var lato = Font.Load(App.Content, Style.FontPath);
        Assert.Equal(0.58f, lato.Advance('0'), 0.001f);
        Assert.All([lato, Font.Load(App.Content, "Fonts/Vollkorn-Bold.ttf")], font =>
        {
            // Kerning is a share of the font size, like the advance above, so A and V must close
            // up by 2 to 20 percent of it.
            Assert.InRange(font.Kerning('A', 'V'), -0.2f, -0.02f);
            Assert.InRange(font.PictureOf('1', 100, 0)!.Box.Top, 60, 80);
            Assert.True(font.Has('Ж') && font.Has('ñ') && !font.Has('龍'));
        });
        // The error must name the file, or a bad font could not be found among the content.
        Assert.Contains(
            "Lato-OFL.txt",
            Assert.Throws<ContentException>(() => Font.Load(App.Content, "Fonts/Lato-OFL.txt")).Message
        );
    }

    [Theory]
    [InlineData("a<color=#ff0000ff>b<color=#00ff00>c</color>d</color>e", false, "wrgrw")]
    [InlineData("<color=#ff0000>ab", false, "rr")]
    [InlineData("a</color>b", false, "ww")]
    [InlineData("<color=no>", false, "wwwwwwwwww")]
    [InlineData("<color=#ff0000>", true, "wwwwwwwwwwwwwww")]
    public void TagsColourLettersUnlessTheLabelIsPlain(string text, bool isPlain, string colours)
    {
        Show(new Label(Style) { Text = text, IsPlain = isPlain });
        // White has full blue and full red alike, so blue is tested first. In the first case the
        // closing tags go back one colour at a time: b is red, c green, d red again and e white. A
        // tag that is malformed, or in a plain label, is drawn letter by letter, hence ten w's for
        // the ten characters of <color=no>.
        var drawn = Glyphs()
            .Select(item =>
                item.Color switch
                {
                    { B: 1 } => 'w',
                    { R: 1 } => 'r',
                    _ => 'g',
                }
            );
        Assert.Equal(colours, string.Concat(drawn));
    }

    [Theory]
    [InlineData(400, 30, false, 1, false, false)]
    [InlineData(170, 30, false, 1, true, false)]
    [InlineData(90, 30, false, 1, true, true)]
    [InlineData(130, 60, true, 2, false, false)]
    [InlineData(130, 36, true, 2, true, false)]
    [InlineData(60, 36, true, 2, true, true)]
    public void ATextWrapsThenShrinksThenIsCutAndNeverLeavesItsBox(
        int width,
        int height,
        bool wraps,
        int lines,
        bool shrinks,
        bool overflows
    )
    {
        var box = new Box { Width = width, Height = height };
        var label = Show(new Label(Style) { Text = "The dusk falls on us all", Wraps = wraps }, box);

        // Glyphs on one line share their vertical offset, M32, so the distinct offsets count the
        // lines.
        Assert.Equal(lines, Glyphs().Select(item => item.Transform.M32).Distinct().Count());
        Assert.Equal((shrinks, overflows), (label.FittedSize < Style.Size, label.IsOverflowing));
        // The box is centred on the origin, so its sides lie at half the width either way; this
        // must hold even when the text is cut.
        Assert.All(Glyphs(), item =>
            Assert.InRange(item.Region.Transform(item.Transform).Centre.X, -width / 2, width / 2)
        );
    }

    [Fact]
    public void AWrappedTextLeavesNoWordAloneOnItsLastLine()
    {
        Show(new Label(Style) { Text = "aaa aaa aaa aaa aaa aaa", Wraps = true }, new Box { Width = 190, Height = 60 });

        // Eighteen letters must split into three words and three words; five words and a lone one
        // would give 15 and 3.
        Assert.Equal([9, 9], Glyphs().CountBy(item => item.Transform.M32).Select(line => line.Value));
    }

    [Fact]
    public void BoundLabelsFollowTheLanguageAndTheChoiceIsKept()
    {
        var (bound, literal) = (Show(new Label(Style) { Term = "Claim" }), Show(new Label(Style) { Term = "Claim" }));
        var formatted = Show(new Label(Style));
        formatted.SetTerm("{0} x{1}{@%}", "Bag", 1.5);
        formatted.SetParameter("@%", "!");
        // Setting the text after the term unbinds the label, so it stays English when the language
        // changes.
        literal.Text = "Claim";

        App.Text.Language = Language.Russian;

        // The argument Bag is translated as a term of its own, and 1.5 keeps its point although
        // Russian writes a comma. The pattern has no translation, so it is used as it stands and
        // is the one term listed as missing.
        Assert.Equal(["Забрать", "Claim", "Сумка x1.5!"], [bound.Text, literal.Text, formatted.Text]);
        Assert.Equal(["{0} x{1}{@%}"], App.Text.MissingTerms);
        Assert.Equal(Language.Russian, new Localiser(App.Content, App.Settings).Language);
    }

    [Fact]
    public void ALabelInTheWorldIsCentredOnItsNode()
    {
        _host.Root.AddChild("Damage", new Vector2(2, 1), node => node.Add(new Label(Style) { Text = "808" }));
        // The node's place (2, 1) is drawn at (200, 100), a hundred to the unit. The union of the
        // glyph boxes is compared, with a tolerance of 2 for the uneven shapes of the digits.
        var ink = Glyphs().Select(item => item.Region.Transform(item.Transform)).Aggregate((a, b) => a.Union(b));
        Assert.True(Vector2.Distance(new Vector2(200, 100), ink.Centre) < 2, $"{ink}");
    }

    private Label Show(Label label, Box? box = null)
    {
        var canvas = _host.Root.AddChild("Canvas", node => node.Add<Canvas>());
        canvas.AddChild("Label", node => node.Add(label).Node.Add(box ?? new Box()));
        // Without this step the label would not yet be laid out, and its fitted size and glyphs
        // could not be judged.
        _host.Step();
        return label;
    }

    private DrawItem[] Glyphs() => _host.Draw().Items.ToArray();
}
