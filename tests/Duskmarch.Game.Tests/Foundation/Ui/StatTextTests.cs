/*
 * Checks the rounding of hit points: halves go up, a living 0.3 shows as 1, and losses below zero
 * show as 0.
 */
namespace Duskmarch.Game.Tests.Foundation.Ui;

public sealed class StatTextTests
{
    [Theory]
    [InlineData(878.4f, 878.4f, "878 / 878")]
    [InlineData(878.5f, 878.5f, "879 / 879")]
    [InlineData(0.3f, 879.4f, "1 / 879")]
    [InlineData(0, 879.4f, "0 / 879")]
    [InlineData(-12.6f, 879.4f, "0 / 879")]
    public void Hp_left_rounds_as_every_figure_does_but_reads_0_only_once_it_is_gone(
        float left,
        float most,
        string text
    )
    {
        Assert.Equal(text, StatText.Hp(left, most));
        // The maximum must match the figure Whole gives elsewhere.
        Assert.Equal(text.Split(" / ")[1], StatText.Whole(most));
    }
}
