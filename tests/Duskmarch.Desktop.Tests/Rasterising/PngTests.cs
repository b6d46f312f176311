/*
 * Checks that encoding and decoding keep the size and each pixel byte, and that Decode answers
 * null, without throwing, for input it does not accept.
 */
using Duskmarch.Desktop.Rasterising;

namespace Duskmarch.Desktop.Tests.Rasterising;

public sealed class PngTests
{
    /// <summary>
    /// The second pixel is nearly transparent, so colour lost by multiplying with alpha would show.
    /// </summary>
    private static readonly BitmapPicture Avatar = new("avatar", 2, 1, [10, 20, 30, 255, 200, 100, 50, 7]);

    [Fact]
    public void A_picture_survives_the_round_trip_exactly()
    {
        var decoded = Png.Decode("avatar", Png.Encode(Avatar))!;

        Assert.Equal((2, 1), (decoded.Width, decoded.Height));
        Assert.Equal(Avatar.Pixels, decoded.Pixels);
    }

    [Fact]
    public void What_is_not_a_whole_picture_of_a_sane_size_decodes_to_nothing()
    {
        // This one is well formed and is refused for its width alone.
        var enormous = Png.Encode(new BitmapPicture("strip", 5000, 1, new byte[4 * 5000]));
        byte[][] inputs =
        [
            [],
            "<html>404</html>"u8.ToArray(),
            Png.Encode(Avatar)[..^24],
            enormous,
        ];

        Assert.All(inputs, bytes => Assert.Null(Png.Decode("avatar", bytes)));
    }
}
