/*
 * Checks the text cipher and the text compressor that saved and shipped data go through. The
 * cipher is held to fixed texts, so a change that reads only its own output is caught, and its
 * salt, vector and level password must come from configuration. A host is set up before each use
 * of the cipher, since the settings are read from its platform.
 */
using System.Buffers.Binary;
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Tests.Foundation.Save;

public sealed class CodecTests
{
    // The expected texts were made with another implementation of the standard ciphers.
    [Theory]
    [InlineData("", "")]
    [InlineData("sixteen bytes ok", "sPfqlW4n5BQGY4AquUY2WQ==")]
    [InlineData("Сумерки наступают", "EFvfj+l3KVqKSTypUJQGsyCzx5vzWE5cSNnJJCaGU94clWhhNU1vc3ho96Rrk3Sw")]
    public void The_cipher_matches_known_texts(string plain, string cipher)
    {
        using var host = new HeadlessHost();

        Assert.Equal(cipher, AES.Encrypt(plain, "dusk"));
        Assert.Equal(plain, AES.Decrypt(cipher, "dusk"));
    }

    [Theory]
    [InlineData("Cipher:SaltKey")]
    [InlineData("Cipher:VIKey")]
    public void The_salt_and_the_vector_are_settings(string key)
    {
        var config = new ConfigurationBuilder().AddInMemoryCollection([new(key, "0123456789abcdef")]).Build();
        using var host = new HeadlessHost(new Platform { Config = config });

        // Changing either setting alone must change the text that the defaults give.
        Assert.NotEqual("sPfqlW4n5BQGY4AquUY2WQ==", AES.Encrypt("sixteen bytes ok", "dusk"));
    }

    [Fact]
    public void The_level_password_is_a_setting_and_a_level_that_it_does_not_fit_is_named()
    {
        var config = new ConfigurationBuilder().AddInMemoryCollection([new("Cipher:LevelPassword", "dusk")]).Build();
        // The password here is not the one level1.json was saved under, so reading it must fail
        // with the file's name.
        using var host = new HeadlessHost(new Platform { Config = config });

        var error = Assert.Throws<Engine.Content.ContentException>(() =>
            MyUtils.GetJsonResouse("level1.json", CipherSettings.Current.LevelPassword)
        );
        Assert.Contains("level1.json", error.Message);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("ten chars!", 10)]
    [InlineData("Привет", 12)]
    public void A_compressed_text_starts_with_its_byte_count_and_comes_back(string text, byte count)
    {
        var blob = StringCompressor.CompressString(text);

        // The count is of UTF-8 bytes before compression, as four bytes with the lowest first: six
        // Cyrillic letters make 12.
        Assert.Equal([count, 0, 0, 0], Convert.FromBase64String(blob)[..4]);
        Assert.Equal(text, StringCompressor.DecompressString(blob));
    }

    /// <summary>
    /// The true length is 10, so 9 and 11 miss it by one. A negative or huge length must end in the
    /// same exception, not in a failed allocation.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(int.MaxValue)]
    public void A_false_length_prefix_is_refused(int length)
    {
        var blob = Convert.FromBase64String(StringCompressor.CompressString("ten chars!"));
        BinaryPrimitives.WriteInt32LittleEndian(blob, length);

        Assert.Throws<InvalidDataException>(() => StringCompressor.DecompressString(Convert.ToBase64String(blob)));
    }
}
