namespace Duskmarch.Tools.Shell;

/// <summary>A command was called wrongly. The message is printed with the command's usage.</summary>
internal sealed class UsageException(string message) : Exception(message);
