namespace Duskmarch.Game.Online.Client;

/// <summary>The statuses that replies carry.</summary>
public static class ServerStatus
{
    public const int EmailTaken = 101;
    public const int SocialIdTaken = 102;
    public const int NameTaken = 103;
    public const int Success = 200;
    public const int UnknownAccount = 201;
    public const int WrongPassword = 202;
    public const int EmailNotActive = 203;
    public const int RestoreError = 402;
    public const int SessionExpired = 403;
    public const int NotFound = 404;
    public const int Refused = 500;
    public const int Maintenance = 601;
    public const int SystemError = 701;

    /// <summary>The game's own status for a reply that never came or cannot be read.</summary>
    public const int NoReply = 999;
}
