/*
 * Checks stateless helpers for text, time, motion and stored data by comparing their results with
 * figures worked out by hand. Most need no game; those that turn or move a node over time start an
 * empty one of their own and dispose of it at the end.
 */
using System.Text.Json;

namespace Duskmarch.Game.Tests.Foundation.Util;

public sealed class ToolboxTests
{
    /// <summary>
    /// 3725 s is 1 h 2 min 5 s, and the hour is dropped. 59.6 rounds to 60 and carries into the
    /// minute, while 3599.7 stays at 59:59 instead of wrapping to 00:00. Negative time reads as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(3725, "02:05")]
    [InlineData(59, "00:59")]
    [InlineData(59.6f, "01:00")]
    [InlineData(3599.7f, "59:59")]
    [InlineData(-2, "00:00")]
    public void A_count_down_never_shows_sixty_seconds(float seconds, string text) =>
        Assert.Equal(text, MyUtils.CountDownTimer(seconds));

    /// <summary>
    /// The number is the first run of digits, without a sign, and 0 if there is none or it
    /// overflows an int. The rest loses all digits, so the 3 of "x3" goes too.
    /// </summary>
    [Theory]
    [InlineData("vk 12 x3", 12, "vk  x")]
    [InlineData("-5", 5, "-")]
    [InlineData("gem", 0, "gem")]
    [InlineData("a99999999999", 0, "a")]
    public void A_text_splits_into_its_first_number_and_the_rest(string text, int number, string rest) =>
        Assert.Equal((number, rest), (text.ConvertStringToInt(), text.RemoveDigits()));

    [Theory]
    [InlineData(10, 1)]
    [InlineData(-10, -1)]
    public void A_lob_at_45_degrees_reaches_a_level_target(float x, int sign)
    {
        var velocity = MyUtils.BallisticVel(new Node("Target") { X = x - 1 }, new Node("Start"), 45, offset: 1);

        Assert.Equal(sign * velocity.Y, velocity.X, precision: 3);
        // Time in the air is 2 * velocity.Y / gravity; times the horizontal speed it must give x.
        // The target stands at x - 1, and the offset of 1 makes up the difference.
        Assert.Equal(x, velocity.X * 2 * velocity.Y / MyUtils.LobGravity, precision: 3);
    }

    [Fact]
    public void A_node_turns_the_short_way_towards_its_target()
    {
        using var game = HeadlessGame.StartEmpty();
        var arrow = game.Root.AddChild("Arrow");

        arrow.LookAt2D(new Node("Target") { Y = -1 }, speedRotation: 30, offsetAngle: 0);

        // The target lies at -90 degrees, and one call covers half of that. Going the long way
        // round would give a positive angle.
        Assert.Equal(-45, arrow.Rotation.Degrees, precision: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moved_node_travels_at_its_speed_and_calls_back_on_arrival(bool follows)
    {
        using var game = HeadlessGame.StartEmpty();
        var host = game.Root.AddChild("Mover").Add<Sprite>();
        // The goal is 5 units away (3, 4, 5), so at speed 5 the trip takes one second: 2.5 units
        // at 0.5 s, and arrived by 1.1 s.
        var (goal, arrivals) = (new Vector2(3, 4), 0);

        host.Run(
            follows
                ? MyUtils.MoveFollowTarget(host.Node, Vector2.Zero, goal, 5, _ => arrivals++)
                : MyUtils.MoveFromTo(host.Node, Vector2.Zero, goal, 5, _ => arrivals++)
        );
        game.Run(0.5);
        Assert.Equal(2.5f, host.Node.Position.Length(), 0.1f);
        game.Run(0.6);
        Assert.Equal((goal, 1), (host.Node.Position, arrivals));
    }

    [Fact]
    public void Comma_separated_text_reads_by_row_and_by_column()
    {
        // Covers a quoted cell, "|" standing for a comma, a surplus cell, a row without a first
        // cell, a lone \r as line end and a short row. Read drops the row without a name and omits
        // Elm's missing note; ReadPro still lists "skipped".
        const string Text = "name,note\r\n\"Ash\",a|b,surplus\n,skipped\rElm";

        Assert.Equal([new() { ["name"] = "Ash", ["note"] = "a,b" }, new() { ["name"] = "Elm" }], CSVReader.Read(Text));
        Assert.Equal(["a,b", "skipped"], CSVReader.ReadPro(Text)["note"]);
        Assert.Empty(CSVReader.ReadPro("name,note"));
    }

    [Fact]
    public void A_dictionary_survives_a_record_and_uneven_lists_are_refused()
    {
        var json = JsonRecords.Write(new DictionaryOfStringAndString { Pairs = { ["a"] = "1", ["b"] = "2" } });
        var read = JsonRecords.Read<DictionaryOfStringAndString>(json);

        Assert.Equal(("2", "a:1&b:2"), (read.Pairs["b"], read.ToString()));
        // Keys and values are stored as two parallel lists, so unequal lengths cannot be paired
        // and must fail with both counts in the message.
        var error = Assert.Throws<JsonException>(() =>
            JsonRecords.Read<DictionaryOfStringAndString>("""{"keys":["a","b"],"values":["1"]}""")
        );
        Assert.Contains("2 keys and 1 values", error.Message);
    }
}
