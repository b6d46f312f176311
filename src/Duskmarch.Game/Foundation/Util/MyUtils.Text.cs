using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Duskmarch.Game.Foundation.Util;

public static partial class MyUtils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    /// <summary>Minutes and seconds within the hour, to the nearest second: 3725 gives "02:05".</summary>
    public static string CountDownTimer(float seconds)
    {
        var withinHour = Math.Max(seconds, 0) % SecondsPerHour;
        var whole = Math.Min((int)MathF.Round(withinHour, MidpointRounding.AwayFromZero), SecondsPerHour - 1);
        return $"{whole / SecondsPerMinute:00}:{whole % SecondsPerMinute:00}";
    }

    public static string GetSuffix(int day) =>
        day switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };

    /// <summary>The first run of digits in a text; 0 when there is none or it does not fit.</summary>
    public static int ConvertStringToInt(string? text) =>
        int.TryParse(DigitRun().Match(text ?? "").ValueSpan, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The member with that name in any letter case, or null.</summary>
    public static T? ParseEnum<T>(string text)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : null;

    public static string EncodeBase64(string inputText) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(inputText), Base64FormattingOptions.InsertLineBreaks);

    public static string DecodeBase64(string encodedText) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(encodedText));

    [GeneratedRegex("[0-9]+")]
    internal static partial Regex DigitRun();
}
