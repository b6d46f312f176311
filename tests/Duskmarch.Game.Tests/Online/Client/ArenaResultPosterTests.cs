/*
 * Checks how ArenaResultPoster sends waiting arena results, one at a time and oldest first, and
 * when it drops them from the list. ArenaResultPosts keeps that list in the settings, which
 * HeadlessHost provides. FakeLink takes the place of the server and holds each post open until the
 * test calls Answer, so the tests can look at the state between a post and its reply. Results that
 * carry a fight count are first compared with the server's count, as some may have arrived
 * already.
 */
using System.Text.Json.Nodes;

namespace Duskmarch.Game.Tests.Online.Client;

public sealed class ArenaResultPosterTests : IDisposable
{
    /// <summary>
    /// FakeLink reports this id as the signed-in user, so results made with the default user are
    /// the ones that may go.
    /// </summary>
    private const string Player = "7";
    private const string StoreKey = "ArenaResultsToPost";

    private readonly HeadlessHost _host = new();
    private readonly FakeLink _link = new();
    private readonly ArenaResultPoster _poster;

    public ArenaResultPosterTests() => _poster = new ArenaResultPoster(_link);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Reads the stored list anew on each use, so it shows what a restart would find.
    /// </summary>
    private static List<string> Waiting => ArenaResultPosts.Waiting.ConvertAll(post => post.Id);

    /// <summary>
    /// Without a count, a result is sent without asking the server how many fights it holds.
    /// </summary>
    private static ArenaResultPost Result(string id, int matches = ArenaResultPost.NoCount, string user = Player) =>
        new(id, user, matches, -50, 1, 2, 3, 60, 900, 1);

    /// <summary>
    /// A result goes on 200, or on 500 when the refusal names one of the fields the result itself
    /// sends, since sending it again would fail the same way. For example, 500 with elo_me drops
    /// it, but 404 with elo_me keeps it.
    /// </summary>
    [Theory]
    [InlineData(200, "", false, true)]
    [InlineData(500, "elo_me", false, true)]
    [InlineData(500, "result_id", false, true)]
    [InlineData(500, "pet", false, true)]
    [InlineData(500, "elo_me", true, true)]
    // A penalty carries no profile, so a refusal of one cannot be about it.
    [InlineData(500, "pet", true, false)]
    // Refusals of the request as a whole: the application, its key, an unreadable form, the sign-in.
    [InlineData(500, "", false, false)]
    [InlineData(500, "user_id", false, false)]
    [InlineData(404, "elo_me", false, false)]
    [InlineData(601, "", false, false)]
    [InlineData(701, "", false, false)]
    [InlineData(ServerStatus.NoReply, "", false, false)]
    public void Only_an_acknowledgement_or_a_refusal_of_its_own_fields_lets_a_result_go(
        int status,
        string field,
        bool isPenalty,
        bool letsGo
    )
    {
        ArenaResultPosts.Add(Result("a") with { IsPenalty = isPenalty });
        ArenaResultPosts.Add(Result("b"));

        _poster.PostWaiting();
        _link.Answer(new ResultReply(status, field));

        // Once one is let go, the next goes at once.
        Assert.Equal(letsGo ? ["a", "b"] : ["a"], _link.Posted);
        // A kept result also holds back the one behind it: b is not tried while a is still
        // waiting.
        Assert.Equal(letsGo ? ["b"] : ["a", "b"], Waiting);
        if (letsGo)
        {
            _link.Answer(new ResultReply(ServerStatus.Success));
            Assert.Empty(Waiting);
        }
    }

    [Fact]
    public void A_failed_post_waits_for_the_network_to_come_back_and_goes_once_at_a_time()
    {
        ArenaResultPosts.Add(Result("a"));
        ArenaResultPosts.Add(Result("b"));
        _link.IsNetworkReachable = false;
        _poster.PostWaiting(tellIfLost: true);
        _link.Answer(new ResultReply(ServerStatus.NoReply, IsEmpty: true));
        // The caller asked to be told of a loss, and the empty reply counts as one.
        Assert.Equal(1, _link.Told);

        // A post under way is never doubled, whatever the caller or the network does.
        _poster.WatchNetwork();
        // The poster has seen the network down, so the first look after this sends a again. The
        // second look and the explicit call find that post under way and add nothing, which leaves
        // two posts of a.
        _link.IsNetworkReachable = true;
        _poster.WatchNetwork();
        _poster.WatchNetwork();
        _poster.PostWaiting(tellIfLost: true);
        Assert.Equal(["a", "a"], _link.Posted);

        // Up all along, the network sends nothing again: the next start or fight does.
        _link.Answer(new ResultReply(ServerStatus.SystemError));
        _poster.WatchNetwork();
        // This error keeps a in the list but is not told to the player as a lost result.
        Assert.Equal((2, 1), (_link.Posted.Count, _link.Told));
        _poster.PostWaiting();
        _link.Answer(new ResultReply(ServerStatus.Success));
        _link.Answer(new ResultReply(ServerStatus.Success));

        // The third a is the one acknowledged, and b follows from that answer without another
        // call.
        Assert.Equal(["a", "a", "a", "b"], _link.Posted);
        Assert.Empty(Waiting);
        _poster.WatchNetwork();
        Assert.Equal(4, _link.Posted.Count);
    }

    [Fact]
    public void Nothing_goes_for_a_signed_out_player_nor_for_another_one()
    {
        ArenaResultPosts.Add(Result("mine"));
        ArenaResultPosts.Add(Result("theirs", user: "8"));
        _link.IsSignedIn = false;
        _poster.PostWaiting();
        Assert.Empty(_link.Posted);

        _link.IsSignedIn = true;
        _poster.PostWaiting();
        _link.Answer(new ResultReply(ServerStatus.Success));
        Assert.Equal(["mine"], _link.Posted);
        // The other player's result is neither sent nor dropped; it stays for when that player
        // signs in.
        Assert.Equal(["theirs"], Waiting);
    }

    /// <summary>Results kept by the previous version carry the count of fights that the server held when they were decided.</summary>
    [Theory]
    [InlineData("5", 5, "a")]
    [InlineData("5", 6, "")]
    [InlineData("5 5", 5, "a b")]
    [InlineData("5 5", 6, "b")]
    [InlineData("5 5", 7, "")]
    [InlineData("5 7", 7, "b")]
    [InlineData("5 7", 8, "")]
    [InlineData("5 5 5", 7, "c")]
    // A result whose count was not known is judged by its id alone.
    [InlineData("5 -1 5", 6, "b c")]
    [InlineData("5 -1 5", 7, "b")]
    public void A_count_shows_no_more_old_results_than_fights_it_adds(string counts, int matches, string posted)
    {
        // Each fight that the server's count has gained accounts for one old result, oldest first.
        // With counts 5 5 and a server count of 6, one has arrived, so a is dropped and b is sent.
        // With 5 7 and 7, a is accounted for, but b was decided at 7 and the count has not moved
        // since, so b is sent.
        var ids = "abc";
        var kept = counts.Split(' ').Select(int.Parse).ToList();
        for (var i = 0; i < kept.Count; i++)
            ArenaResultPosts.Add(Result($"{ids[i]}", kept[i]));
        // Has the same count but another user, so it must not use up any of the fights gained.
        ArenaResultPosts.Add(Result("other", 5, user: "8"));
        _link.Count = matches;

        _poster.PostWaiting();
        // Each success makes the poster send the next result, so this runs until none is under
        // way.
        while (_link.IsWaiting)
            _link.Answer(new ResultReply(ServerStatus.Success));

        Assert.Equal(posted.Split(' ', StringSplitOptions.RemoveEmptyEntries), _link.Posted);
        Assert.Equal(["other"], Waiting);
        // One count serves the whole list, however many old results wait.
        Assert.Equal(1, _link.Counted);
        Assert.Equal(5, ArenaResultPosts.Waiting.Single().Matches);
    }

    [Fact]
    public void Without_a_count_the_old_results_wait_and_nothing_goes_before_them()
    {
        ArenaResultPosts.Add(Result("old", 5));
        ArenaResultPosts.Add(Result("new"));
        _link.IsNetworkReachable = false;
        // The link's Count is still null, so the poster cannot judge the old result. The new one
        // needs no count but stays behind it, which keeps the order.
        _poster.PostWaiting();
        Assert.Equal(["old", "new"], Waiting);
        Assert.Equal(1, _link.Counted);

        (_link.Count, _link.IsNetworkReachable) = (5, true);
        _poster.WatchNetwork();
        // The count is asked again when the network returns. It is still 5, so the old result
        // never arrived and goes first; the new one waits for its answer.
        Assert.Equal(["old"], _link.Posted);
    }

    [Fact]
    public void The_waiting_list_stores_the_records_own_fields_and_reads_an_older_list_as_before()
    {
        ArenaResultPosts.Add(Result("a"));
        // Checks the stored names themselves, because lists already saved under this key are read
        // by them.
        var stored = (JsonObject)JsonNode.Parse(App.Settings.GetString(StoreKey))!.AsArray().Single()!;
        Assert.Equal(
            ["Id", "User", "Matches", "EloMe", "Hero", "Skin", "Level", "Damage", "Hp", "Pet", "IsPenalty"],
            stored.Select(member => member.Key)
        );

        // As the previous version wrote it, with the post's fields beside the record's own.
        App.Settings.SetString(
            StoreKey,
            """
            [{"Id":"a","User":"7","Matches":-1,"EloMe":-50,"Hero":1,"Skin":2,"Level":3,"Damage":60,"Hp":900,"Pet":1,
              "IsPenalty":false,"Fields":[{"Item1":"elo_me","Item2":-50},{"Item1":"hero_arena","Item2":1}],
              "IsJudgedByCount":false}]
            """
        );
        // The extra Fields and IsJudgedByCount members are ignored on reading, and record equality
        // compares all that remains.
        Assert.Equal(Result("a"), ArenaResultPosts.Waiting.Single());
        Assert.Equal(
            "elo_me=-50 hero_arena=1 skin_arena=2 damage=60 hp=900 level=3 pet=1 result_id=a",
            string.Join(' ', ArenaResultPosts.Waiting.Single().Fields().Select(f => $"{f.Name}={f.Value}"))
        );
    }

    /// <summary>Answers each post when the test says, so that a second post under way shows.</summary>
    private sealed class FakeLink : IResultLink
    {
        private Action<ResultReply>? _answer;

        public bool IsSignedIn { get; set; } = true;

        public string User => Player;

        public bool IsNetworkReachable { get; set; } = true;

        public List<string> Posted { get; } = [];

        /// <summary>The count of fights that the server answers with; null when it does not answer.</summary>
        public int? Count { get; set; }

        public int Counted { get; private set; }

        public int Told { get; private set; }

        public bool IsWaiting => _answer is not null;

        public void Post(ArenaResultPost post, Action<ResultReply> answer)
        {
            // Fails the test at the moment a second post starts before the first is answered.
            Assert.Null(_answer);
            Posted.Add(post.Id);
            _answer = answer;
        }

        public void Answer(ResultReply reply)
        {
            var answer = _answer!;
            // Cleared before the callback runs, because the poster may post the next result from
            // inside it and Post demands that no answer is pending.
            _answer = null;
            answer(reply);
        }

        public void CountFights(Action<int?> answer)
        {
            Counted++;
            // Answers at once, unlike Post, so a count never shows in IsWaiting.
            answer(Count);
        }

        public void TellOfLostResult() => Told++;
    }
}
