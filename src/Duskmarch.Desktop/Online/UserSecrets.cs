using System.Security.Cryptography;
using System.Xml;
using Duskmarch.Game.Online.Client;
using Duskmarch.Server.Storage;
using Microsoft.AspNetCore.DataProtection;

namespace Duskmarch.Desktop.Online;

/// <summary>Protects secrets with a key ring in a folder that only this user can open.</summary>
internal sealed class UserSecrets(string folder) : ISecretProtector
{
    private const string Purpose = "Duskmarch secrets";

    private readonly Task<IDataProtector> _protector = Task.Run(() => OpenOrRenew(folder));

    public string Protect(string secret) => _protector.GetAwaiter().GetResult().Protect(secret);

    public string? Unprotect(string text)
    {
        try
        {
            return _protector.GetAwaiter().GetResult().Unprotect(text);
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return null;
        }
    }

    // One damaged key makes the whole ring unusable. A new ring costs the player no more than a login.
    private static IDataProtector OpenOrRenew(string folder)
    {
        try
        {
            return Open(folder);
        }
        catch (CryptographicException error) when (error.InnerException is XmlException)
        {
            foreach (var key in Directory.GetFiles(folder, "*.xml"))
                File.Move(key, $"{key}.damaged", overwrite: true);
            return Open(folder);
        }
    }

    private static IDataProtector Open(string folder)
    {
        var protector = DataProtectionProvider
            .Create(PrivateFolder.Create(folder), builder =>
            {
                // Without a name, the keys would be tied to the folder that the game is run from.
                builder.SetApplicationName(nameof(Duskmarch));
                if (OperatingSystem.IsWindows())
                    builder.ProtectKeysWithDpapi();
            })
            .CreateProtector(Purpose);

        // The first use reads the key ring, which is too slow for a frame.
        protector.Unprotect(protector.Protect(Purpose));
        return protector;
    }
}
