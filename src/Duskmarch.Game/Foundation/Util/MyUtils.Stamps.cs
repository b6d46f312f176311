using System.Globalization;

namespace Duskmarch.Game.Foundation.Util;

// When something last happened, and on which day, kept in the settings.
public static partial class MyUtils
{
    private const string StampFormat = "yyyy'##'MM'##'dd' 'HH'*'mm'*'ss";
    private const string NoStamp = "empty";
    private const string DayMarkerKey = "CurrentDayData";

    /// <summary>The time since the stamp under a key; negative if the clock was turned back. No stamp becomes now.</summary>
    public static TimeSpan GetTimeFromNow(string nameFile)
    {
        var stamp = App.Settings.GetString(nameFile);
        if (stamp is not ("" or NoStamp))
            return App.Clock.LocalNow - DateTime.ParseExact(stamp, StampFormat, CultureInfo.InvariantCulture);

        SetTimeNow(nameFile);
        return TimeSpan.Zero;
    }

    public static void SetTimeNow(string nameFile, string? data = null) =>
        App.Settings.SetString(
            nameFile,
            data ?? App.Clock.LocalNow.ToString(StampFormat, CultureInfo.InvariantCulture)
        );

    public static string GetDayNow() => App.Clock.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The day last marked under a name. When it differs from <see cref="GetDayNow"/>, it is a new day.</summary>
    public static string GetCurrentDay(string para) => App.Settings.GetString(DayMarkerKey + para);

    public static void SetCurrentDay(string para) => App.Settings.SetString(DayMarkerKey + para, GetDayNow());

    /// <summary>Marks today under a name, and says whether another day, or none, was marked before.</summary>
    public static bool TryBeginDay(string para)
    {
        var isNewDay = GetCurrentDay(para) != GetDayNow();
        SetCurrentDay(para);
        return isNewDay;
    }
}
