namespace Duskmarch.Game.Online.Client;

/// <summary>Turns a secret into a text that only this user of this machine can turn back.</summary>
public interface ISecretProtector
{
    string Protect(string secret);

    /// <summary>Null when the text is damaged or was protected elsewhere.</summary>
    string? Unprotect(string text);
}
