using Duskmarch.Game.Economy.Ads.StandIns;

namespace Duskmarch.Game.Economy.Ads;

public interface IAnalytics
{
    void LogEvent(string name, params (string Name, string Value)[] parameters);
}

public static class Analytics
{
    /// <summary>The host's analytics service or, where it has none, the log.</summary>
    public static IAnalytics Ins => App.Services.Find<IAnalytics>() ?? new LoggedAnalytics();
}
