/*
 * Checks that a rotation's text holds its turn and degrees and nothing else, and that a failed
 * xunit comparison shows the degrees as well.
 */
namespace Duskmarch.Engine.Tests.Spatial;

public sealed class RotationTests
{
    [Fact]
    public void A_rotation_prints_its_turn_and_tilt_alone_also_in_a_failed_assertion()
    {
        Assert.Equal("Rotation { IsTurned = True, Degrees = 12.5 }", new Rotation(true, 12.5f).ToString());
        Assert.Equal("at Rotation { IsTurned = False, Degrees = 0 }", $"at {Rotation.None}");

        var failure = Assert.ThrowsAny<Exception>(() => Assert.Equal(Rotation.HalfTurn, Rotation.Tilt(-30)));
        Assert.Contains("Degrees = -30", failure.Message);
    }
}
