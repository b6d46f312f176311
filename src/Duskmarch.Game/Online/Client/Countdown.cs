namespace Duskmarch.Game.Online.Client;

/// <summary>Whole seconds that run down to 0 in game time.</summary>
internal sealed class Countdown(int seconds = 0)
{
    private TimedCall? _tick;

    public int Seconds { get; private set; } = seconds;

    /// <summary>Starts again from a number. One that is 0 or less stays as it is.</summary>
    public void Start(Component owner, int from)
    {
        _tick?.Cancel();
        Seconds = from;
        if (from > 0)
            _tick = owner.Repeat(1, 1, Step);
    }

    private void Step()
    {
        if (--Seconds == 0)
            _tick!.Cancel();
    }
}
