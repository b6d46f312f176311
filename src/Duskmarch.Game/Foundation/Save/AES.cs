/*
 * Enciphers text to Base64 and back; both directions build their cipher in CreateCipher, so
 * password, salt and IV must all match for a text to read back.
 */
using System.Security.Cryptography;
using System.Text;

namespace Duskmarch.Game.Foundation.Save;

/// <summary>Text under a password: AES-128 in CBC mode with zero padding, as Base64.</summary>
public static class AES
{
    /// <summary>
    /// In bits, while the key derivation takes bytes: 128 / 8 = 16.
    /// </summary>
    private const int KeyLength = 128;
    private const int KeyIterations = 1000;

    public static string Encrypt(string value, string password) => Encrypt(Encoding.UTF8.GetBytes(value), password);

    public static string Encrypt(byte[] value, string password)
    {
        using var cipher = CreateCipher(password);
        // Zeros fill up the last 16-byte block and a full one gains none: 20 bytes become 32, or
        // 44 Base64 characters.
        return Convert.ToBase64String(cipher.EncryptCbc(value, cipher.IV, PaddingMode.Zeros));
    }

    /// <summary>A wrong password raises no error: it gives other text.</summary>
    public static string Decrypt(string value, string password)
    {
        using var cipher = CreateCipher(password);
        // The padding stays on here, so the trim that follows takes it off, along with any NULs
        // that ended the text itself.
        var plain = cipher.DecryptCbc(Convert.FromBase64String(value), cipher.IV, PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    private static Aes CreateCipher(string password)
    {
        var settings = CipherSettings.Current;
        var salt = Encoding.UTF8.GetBytes(settings.SaltKey);
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyIterations, HashAlgorithmName.SHA1, KeyLength / 8);
        cipher.IV = Encoding.UTF8.GetBytes(settings.VIKey);
        return cipher;
    }
}
