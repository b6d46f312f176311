/*
 * Sends the server wrong keys, malformed fields and foreign request bodies, and checks that each
 * is refused with the expected status. A refusal still arrives as a reply whose status the tests
 * compare, while a path that is not served makes the helper throw instead. Accounts come from
 * Join, and Post adds the fields under test to a player's own. After the bad fields, the middle
 * test reads the stored data back, because a refusal that had already written something would pass
 * on its status alone.
 */
namespace Duskmarch.Server.Tests.Wire;

public sealed class BadInputTests : ServerTest
{
    private const string Sql = "x'; DROP TABLE accounts; --";

    [Fact]
    public async Task An_accounts_own_data_needs_its_own_key()
    {
        // Two accounts are needed so that one of the keys tried below is genuine but belongs to
        // somebody else. A server that only asked whether a key exists would let it through.
        var (ash, birch) = (await Join("Ash"), await Join("Birch"));
        string[] paths =
        [
            "account/change-password",
            "score/post",
            "arena/board",
            "arena/find",
            "arena/elo",
            "backup/save",
            "backup/restore",
            "inbox/list",
            "inbox/ack",
        ];

        foreach (var path in paths)
        {
            // The path stands on both sides of the comparison, so a failure shows which request
            // broke and not just two numbers.
            foreach (var key in (string[])["", "guess", Sql, birch.Key])
                Assert.Equal((path, 403), (path, (await Post(ash with { Key = key }, path)).Status));
        }
        Assert.Equal(403, (await Post(ash with { Key = "guess" }, "hall/like", "rate=1")).Status);
        // The score board can be read without logging in, so empty credentials get 200, but a
        // player's id with a wrong key is still refused.
        Assert.Equal(403, (await Post(ash with { Key = "guess" }, "score/board")).Status);
        Assert.Equal(200, (await Post("score/board", "user_id=&login_key=")).Status);
    }

    [Fact]
    public async Task Bad_fields_are_refused_and_change_nothing()
    {
        var player = await Join("Ash");
        // A known backup is stored first; %3D%3D is the form encoding of the closing "==". Reading
        // it back at the end shows that none of the refused saves replaced it.
        await Post(player, "backup/save", "data=c2F2ZQ%3D%3D");
        // The field that the reply names, where the refusal is of one field of the form alone.
        (string Path, string Fields, string? Field)[] requests =
        [
            ("account/register", "email=new@example.com&username=New", "password"),
            ("account/register", "email=nonsense&username=New&password=p", null),
            ("account/register", "email=new@example.com%0D%0ABcc:x@example.com&username=New&password=p", null),
            ("account/register", $"email=new@example.com&username={Sql}&password=p", null),
            ("account/register", "email=new@example.com&username=<b>New</b>&password=p", null),
            ("account/register", $"email=new@example.com&username={new string('n', 21)}&password=p", null),
            ("account/change-password", "password=", "password"),
            ("account/change-password", $"password={new string('p', 5000)}", "password"),
            ("score/post", "score=5&hero=0&skin=0&level=0", "wave"),
            ("score/post", "score=-5&hero=0&skin=0&level=0&wave=1", "score"),
            ("score/post", "score=99999999999&hero=0&skin=0&level=0&wave=1", "score"),
            ("score/post", "score=5&score=6&hero=0&skin=0&level=0&wave=1", "score"),
            ("score/post", "score=5&hero=5&skin=0&level=0&wave=1", "hero"),
            ("score/post", $"score={Sql}&hero=0&skin=0&level=0&wave=1", "score"),
            ("arena/elo", "elo_me=0", "elo_me"),
            ("arena/elo", "elo_me=1000", "elo_me"),
            ("arena/elo", "elo_me=-51", "elo_me"),
            ("arena/elo", "elo_me=25&hero_arena=1", "skin_arena"),
            ("arena/elo", "elo_me=25&hero_arena=0&skin_arena=9&damage=1&hp=1&level=0&pet=0", "skin_arena"),
            ("arena/elo", "elo_me=25&hero_arena=0&skin_arena=0&damage=1.5&hp=1&level=0&pet=0", "damage"),
            ("arena/elo", "elo_me=25&hero_arena=0&skin_arena=0&damage=1&hp=1&level=0&pet=4", "pet"),
            ("arena/elo", $"elo_me=25&result_id={new string('r', 65)}", "result_id"),
            ("arena/elo", "elo_me=0&result_id=r", "elo_me"),
            ("hall/like", "rate=1000", "rate"),
            ("backup/save", "data=+", "data"),
            ("backup/save", $"data={Sql}", "data"),
            ("backup/save", $"data={new string('A', 600_000)}", "data"),
            ("inbox/ack", "reward_id=1) OR (1=1,", "reward_id"),
        ];

        // The row's index is compared along with the status, so a failure points to its row in the
        // table. A reply without data gives a null field, which is what the rows with null expect.
        foreach (var (index, (path, fields, field)) in requests.Index())
        {
            var reply = await Post(player, path, fields);
            Assert.Equal((index, 500, field), (index, reply.Status, (string?)reply.Data?["field"]));
        }
        // Logging in answers 201 for a name without an account and 200 for Ash, so the refused
        // registrations created nobody and Ash's account outlived the SQL.
        Assert.Equal(201, (await LogIn("New")).Status);
        Assert.Equal(201, (await LogIn(Sql)).Status);
        Assert.Equal(200, (await LogIn("Ash")).Status);
        Assert.Empty((await Post(player, "score/board"))["leaderboard"].AsArray());
        // The refused arena results must not count as matches either, even where only a late field
        // such as the pet was bad.
        Assert.Equal(0, (int)(await Post(player, "arena/board"))["user_info"]["total_match"]!);
        Assert.Equal("c2F2ZQ==", (string?)(await Post(player, "backup/restore")).Data);
    }

    [Fact]
    public async Task Only_the_games_own_forms_are_answered()
    {
        // In turn: a wrong app key, no app id, an overlong field name with broken bytes, JSON, a
        // media type one letter too long, and an empty body.
        HttpContent[] bodies =
        [
            FormOf($"app_id={Options.AppId}&app_key=other"),
            FormOf($"app_key={Options.AppKey}"),
            FormOf(new string('k', 5000) + "=%ff%00"),
            new StringContent("{}", null, "application/json"),
            new StringContent("app_id=1", null, "application/x-www-form-urlencodedx"),
            new ByteArrayContent([]),
        ];

        // A refusal of the request as a whole names no field.
        foreach (var body in bodies)
        {
            var reply = await Send("time/now", body);
            Assert.Equal((500, false), (reply.Status, reply.Data is not null));
        }
        // Media types are compared without regard to case, and a charset parameter after the type
        // is allowed.
        foreach (
            var type in (string[])
                ["APPLICATION/X-WWW-FORM-URLENCODED", "Application/x-www-form-urlencoded; CHARSET=UTF-8"]
        )
        {
            var form = new StringContent($"app_id={Options.AppId}&app_key={Options.AppKey}");
            form.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type);
            Assert.Equal((type, 200), (type, (await Send("time/now", form)).Status));
        }
        await Assert.ThrowsAsync<HttpRequestException>(() => Post("admin"));
        // An exact match to the second holds only while the test server runs on a fixed clock.
        Assert.Equal("20300101120000", (string?)(await Post("time/now"))["timeNow"]);
    }
}
