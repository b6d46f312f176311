using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Foundation.Save;

/// <summary>The "Cipher" section of the configuration. Text enciphered under other values can no longer be read.</summary>
public sealed class CipherSettings
{
    public static CipherSettings Current => App.Config.GetSection("Cipher").Get<CipherSettings>() ?? new();

    public string SaltKey { get; init; } = "Rq4Tz!Wm9Kp2Xv7#";

    /// <summary>The initialisation vector: 16 bytes as UTF-8.</summary>
    public string VIKey { get; init; } = "Nb3$Hx8Qw1Jd5&Lc";

    /// <summary>The password of the shipped level files.</summary>
    public string LevelPassword { get; init; } = MyUtils.PlainText;
}
