namespace Duskmarch.Game.Online.Client;

/// <summary>The menu's online screens, and the overlay that covers it while a request waits.</summary>
public sealed partial class UIServer : Singleton<UIServer>
{
    public Node? loading;
}
