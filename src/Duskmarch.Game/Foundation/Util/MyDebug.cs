/*
 * Passes messages to App.Log at three levels, and checks conditions in two strengths: Warning logs
 * a failed one and goes on, Assert throws.
 */
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Game.Foundation.Util;

/// <summary>Lines for the developer's log.</summary>
public static class MyDebug
{
    /// <summary>
    /// The message goes in as an argument, not as the template, so braces in it are not read as
    /// placeholders.
    /// </summary>
    public static void Log(string message) => App.Log.LogInformation("{Message}", message);

    public static void LogError(string message) => App.Log.LogError("{Message}", message);

    public static void LogWarning(string message, Node? context = null) =>
        App.Log.LogWarning("{Message}", context is null ? message : $"{message} ({context.Path})");

    /// <summary>Warns unless the condition holds.</summary>
    public static void Warning(bool condition, string message, Node? context = null)
    {
        if (!condition)
            LogWarning(message, context);
    }

    /// <summary>
    /// The attribute tells the compiler that the condition holds after the call, so a value
    /// asserted not null needs no further check.
    /// </summary>
    public static void Assert([DoesNotReturnIf(false)] bool condition, string message = "An assertion failed.")
    {
        if (!condition)
            throw new InvalidOperationException(message);
    }
}
