namespace Duskmarch.Desktop.Hosting;

/// <summary>A reason not to start that the player can do something about. Its message is the whole story.</summary>
internal sealed class StartupException(string message) : Exception(message);
