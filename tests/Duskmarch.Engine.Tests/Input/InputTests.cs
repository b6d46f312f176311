namespace Duskmarch.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly VirtualButton _jump;

    public InputTests() => (_jump = App.Buttons["Jump"]).Bind(Key.K, Key.Space);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TwoPressesWithinOneFrameAreBothPlayedOut()
    {
        foreach (var key in new[] { Key.K, Key.Space })
        {
            _host.Press(key);
            _host.Release(key);
        }

        Assert.Equal("DHUDHU..", Watch(8));
    }

    [Fact]
    public void ALockedButtonLocksItsKeysAndLosingFocusReleasesThem()
    {
        _jump.IsEnabled = false;
        _host.Press(Key.K);
        Assert.Equal("..", Watch(2));

        _jump.IsEnabled = true;
        Assert.Equal("DHH", Watch(3));

        _host.Post(new FocusLost());
        Assert.Equal("U.", Watch(2));
        Assert.False(App.Keyboard[Key.K].IsHeld);
    }

    [Fact]
    public void ASwipeWithinOneFrameIsSeenPressedDraggedAndReleased()
    {
        var far = new Vector2(200, 0);
        _host.Post(new PointerPressed(Vector2.Zero));
        _host.Post(new PointerMoved(far));
        _host.Post(new PointerReleased(far));

        _host.Step();
        Assert.Equal((true, Vector2.Zero), (App.Pointer.WentDown, App.Pointer.Position));
        _host.Step();
        Assert.Equal((true, far), (App.Pointer.IsHeld, App.Pointer.Position));
        _host.Step();
        Assert.True(App.Pointer.WentUp);
    }

    private string Watch(int frames) =>
        string.Concat(
            Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    _host.Step();
                    return _jump.WentDown ? 'D'
                        : _jump.IsHeld ? 'H'
                        : _jump.WentUp ? 'U'
                        : '.';
                })
        );
}
