namespace Duskmarch.Game.Online.Mail;

/// <summary>One mail on this device.</summary>
public sealed class MailDataInfo
{
    public int id;

    /// <summary>A tournament place, or 0.</summary>
    public int rank;
    public string title = "";

    /// <summary>The text, in which each at sign stands for <see cref="rank"/>.</summary>
    public string des = "";

    /// <summary>A reward bundle as JSON, or empty.</summary>
    public string content = "";
    public string dateTime = "";
    public bool isOpen;
    public bool isClaim;
}

/// <summary>The mailbox as it is saved.</summary>
public sealed class MailDataInfos
{
    public List<MailDataInfo> mails = [];
}
