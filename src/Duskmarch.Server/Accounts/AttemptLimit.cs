namespace Duskmarch.Server.Accounts;

/// <summary>Allows each account a few attempts within a window that opens at the first of them.</summary>
internal sealed class AttemptLimit(TimeProvider clock, int allowed, TimeSpan window)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<long, (int Count, DateTimeOffset Until)> _attempts = [];

    /// <exception cref="Refusal">It is one too many.</exception>
    public void Count(long account)
    {
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            if (!_attempts.TryGetValue(account, out var made) || now >= made.Until)
                made = (0, now + window);
            if (made.Count >= allowed)
                throw new Refusal(Status.Refused, "Too many attempts, try again later");
            _attempts[account] = (made.Count + 1, made.Until);
        }
    }

    public void Forget(long account)
    {
        lock (_lock)
            _attempts.Remove(account);
    }
}
