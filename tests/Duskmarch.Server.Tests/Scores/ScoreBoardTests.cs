namespace Duskmarch.Server.Tests.Scores;

public sealed class ScoreBoardTests : ServerTest
{
    [Fact]
    public async Task The_board_keeps_each_players_best_and_the_earlier_of_equals_leads()
    {
        var (ash, birch, cedar) = (await Join("Ash"), await Join("Birch"), await Join("Cedar"));
        await Score(cedar, 500);
        Clock.Advance(TimeSpan.FromSeconds(1));
        await Score(ash, 500);
        await Score(birch, 100);
        await Score(birch, 700);

        var board = (await Score(birch, 200))["leaderboard"];

        Assert.Equal(["Birch", "Cedar", "Ash"], Column(board, "userName"));
        Assert.Equal("""{"userName":"Birch","score":700,"rank":1,"userId":"2"}""", board[0]!.ToJsonString());
    }
}
