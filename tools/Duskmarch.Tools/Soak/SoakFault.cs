namespace Duskmarch.Tools.Soak;

/// <summary>Something is wrong with the game although it threw nothing.</summary>
internal sealed class SoakFault(string message) : Exception(message);
