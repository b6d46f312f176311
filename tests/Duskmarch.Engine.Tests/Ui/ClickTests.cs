/*
 * Checks that a quick second click does not fall through to a button that the first click
 * uncovered or covered. Two buttons share the canvas centre, one inside a dialog that blocks the
 * pointer, and each adds its name to one list when clicked. The tests vary the time and distance
 * between clicks and compare the list.
 */
namespace Duskmarch.Engine.Tests.Ui;

public sealed class ClickTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];
    private readonly Button _under;
    private readonly Node _dialog;

    // A button under a dialog whose own button, at the same place, closes it.
    public ClickTests()
    {
        var canvas = _host.Root.AddChild("Canvas", node => node.Add<Canvas>());
        _under = AddButton(canvas, "under", 300);
        _dialog = canvas.AddChild("Dialog", node => node.Add(
                new Box
                {
                    Width = 500,
                    Height = 500,
                    BlocksPointer = true,
                }
            ));
        // The name is noted by the handler that AddButton attached earlier, and then the dialog
        // hides.
        AddButton(_dialog, "close", 60).Clicked += _dialog.Hide;
        _host.Step();
    }

    private string Heard => string.Join(' ', _heard);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The second click is dropped after 0.4 seconds at 20 units, but counts after 0.6 seconds or
    /// at 60 units. The lower button reaches 150 units from the centre, so both places lie on it.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0, "close")]
    [InlineData(0.4, 20, "close")]
    [InlineData(0.6, 0, "close under")]
    [InlineData(0.1, 60, "close under")]
    public void A_click_that_closes_a_dialog_does_not_reach_what_lay_under_it_at_once(
        double pause,
        float apart,
        string heard
    )
    {
        _host.ClickAt(Vector2.Zero);
        _host.Run(pause);
        _host.ClickAt(new Vector2(apart, 0));
        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void A_double_click_counts_twice_on_a_button_that_stays_and_once_on_one_that_opens_a_dialog_over_itself()
    {
        _dialog.Hide();
        _host.Step();
        _host.ClickAt(Vector2.Zero);
        _host.ClickAt(Vector2.Zero);
        Assert.Equal("under under", Heard);

        // The pause sets the earlier clicks apart from the next pair.
        _host.Run(0.6);
        _under.Clicked += _dialog.Show;
        _host.ClickAt(Vector2.Zero);
        _host.ClickAt(Vector2.Zero);
        // The second click falls where the close button has just appeared. Had it counted, close
        // would be in the list and the dialog hidden.
        Assert.Equal(("under under under", true), (Heard, _dialog.IsActive));
    }

    private Button AddButton(Node parent, string name, float size)
    {
        var button = parent.AddChild(name, node => node.Add(new Box { Width = size, Height = size })).Add(new Button());
        button.Clicked += () => _heard.Add(name);
        return button;
    }
}
