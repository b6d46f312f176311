/*
 * Flattens an analytics event and its name-value pairs into one structured log entry.
 */
using Microsoft.Extensions.Logging;

namespace Duskmarch.Game.Economy.Ads.StandIns;

/// <summary>Writes events to the log and sends them nowhere.</summary>
internal sealed class LoggedAnalytics : IAnalytics
{
    /// <summary>
    /// Each pair brings its own leading space, so nothing trails the name of an event without
    /// parameters.
    /// </summary>
    public void LogEvent(string name, params (string Name, string Value)[] parameters) =>
        App.Log.LogInformation(
            "Analytics: {Event}{Parameters}",
            name,
            string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}"))
        );
}
