using System.Globalization;

namespace Duskmarch.Server.Wire;

/// <summary>Times are stored as Unix seconds and sent as fourteen digits, in UTC.</summary>
internal static class ServerTime
{
    public static long Seconds(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();

    public static long Milliseconds(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static string Text(long seconds) =>
        DateTimeOffset.FromUnixTimeSeconds(seconds).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
}
