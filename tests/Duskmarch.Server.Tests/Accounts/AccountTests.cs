/*
 * Tests registration, login and password changes by posting forms to a running server and reading
 * the status in each reply. Join registers a player, Enter logs one in, and both return the id and
 * key that later posts are made with; Register and LogIn return the bare reply. Fetching the inbox
 * serves as the probe for a key: 200 if it is accepted, 403 if not. Restart shows what outlives
 * the process, and can swap the verifier of social ids.
 */
using Duskmarch.Server.Accounts;

namespace Duskmarch.Server.Tests.Accounts;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task An_account_is_entered_by_name_or_address_in_any_case_and_both_are_unique()
    {
        // A Cyrillic name, because matching that ignores case for ASCII letters only would pass
        // with a Latin one. The reply gives the name as registered, not as typed.
        var player = await Join("Мира");

        Assert.Equal("Мира", (string?)(await LogIn("МИРА"))["user_name"]);
        Assert.Equal(player.Id, (await Enter("мира@EXAMPLE.com")).Id);
        // The statuses tell the causes apart: 201 for an unknown name, 202 for a wrong password,
        // 101 for an address in use and 103 for a name in use.
        Assert.Equal(201, (await LogIn("Nobody")).Status);
        Assert.Equal(202, (await LogIn("Мира", "wrong")).Status);
        Assert.Equal(101, (await Register("Other", "МИРА@example.com")).Status);
        Assert.Equal(103, (await Register("мира", "other@example.com")).Status);
        Assert.Equal(200, (await Register("Niall", "o'neill@example.com")).Status);
        // Nobody registered this name here. The server keeps it for itself, and it too is compared
        // without regard to case.
        Assert.Equal(103, (await Register("sparring bot", "other@example.com")).Status);
    }

    [Fact]
    public async Task Neither_passwords_nor_keys_are_stored_in_the_clear()
    {
        var player = await Join("Ash");
        await Restart();

        var stored = string.Concat(Directory.GetFiles(Options.DataDir, "*.db").Select(File.ReadAllText));
        // Finding the address proves that stored text can be read this way, without which the two
        // absences below would mean nothing.
        Assert.Contains("Ash@example.com", stored);
        Assert.DoesNotContain(Password, stored);
        Assert.DoesNotContain(player.Key, stored);
        // The key still works after the restart, so the server can check it from what it stored.
        Assert.Equal(200, (await Post(player, "inbox/list")).Status);
    }

    [Fact]
    public async Task The_database_is_private_even_in_a_folder_that_is_not()
    {
        await Join("Ash");

        if (!OperatingSystem.IsWindows())
        {
            // Covers each file in the folder, not only the database itself. The mode must be
            // exactly read and write for the owner.
            foreach (var file in Directory.GetFiles(Options.DataDir))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public async Task A_login_under_way_does_not_outlast_a_change_of_password()
    {
        var owner = await Join("Ash");

        // Not awaited, so the change races with four logins that use the old password. How many
        // succeed is left to chance, so only those that did are checked: their keys must be
        // refused once the change is through.
        var change = Post(owner, "account/change-password", "password=fresh");
        var intruders = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => LogIn("Ash")));
        Assert.Equal(200, (await change).Status);

        foreach (var login in intruders.Where(login => login.Status == 200))
            Assert.Equal(403, (await Post(owner with { Key = (string)login["login_key"]! }, "inbox/list")).Status);
    }

    [Fact]
    public async Task Changing_the_password_signs_out_the_other_installations()
    {
        var laptop = await Join("Ash");
        var desktop = await Enter("Ash");
        Assert.Equal(200, (await Post(laptop, "inbox/list")).Status);

        await Post(desktop, "account/change-password", "password=fresh");

        // The laptop's key worked a moment ago and is now refused, while the installation that
        // made the change stays signed in.
        Assert.Equal(403, (await Post(laptop, "inbox/list")).Status);
        Assert.Equal(200, (await Post(desktop, "inbox/list")).Status);
        Assert.Equal(202, (await LogIn("Ash")).Status);
        Assert.Equal(200, (await LogIn("Ash", "fresh")).Status);
    }

    [Fact]
    public async Task Guessing_locks_one_account_for_a_while()
    {
        await Join("Ash");
        await Join("Birch");

        var guesses = await Task.WhenAll(Enumerable.Range(0, 12).Select(i => LogIn("Ash", $"guess{i}")));

        // Of twelve guesses sent at once, exactly five are judged as passwords, so sending them in
        // parallel gains no extra tries.
        Assert.Equal(5, guesses.Count(reply => reply.Status == 202));
        // Even the right password is refused now, and by address as well as by name, because the
        // lock is on the account. Birch is unaffected, and five minutes lift it.
        Assert.Equal(500, (await LogIn("Ash@example.com")).Status);
        Assert.Equal(200, (await LogIn("Birch")).Status);
        Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(200, (await LogIn("Ash")).Status);
    }

    [Fact]
    public async Task A_social_id_counts_only_when_it_is_verified()
    {
        // Ends in an open field, so each request appends the id it claims.
        const string Identity = "email=&username=Ash&provider=Facebook&facebook_id=";
        // Without a verifier, no social id is accepted, not even one that would pass.
        Assert.Equal(500, (await Post("account/register-social", Identity + "known")).Status);

        await Restart(social: new OneKnownId());
        Assert.Equal(500, (await Post("account/register-social", Identity + "forged")).Status);
        Assert.Equal(200, (await Post("account/register-social", Identity + "known")).Status);
        Assert.Equal(102, (await Post("account/register-social", Identity + "known")).Status);
        Assert.Equal("Ash", (string?)(await Post("account/login", Identity + "known"))["user_name"]);
        // The account was made without a password, so a password login fails as a wrong one.
        Assert.Equal(202, (await LogIn("Ash")).Status);

        // The account exists by now, but with the verifier gone its id can no longer be checked,
        // and the login is refused.
        await Restart();
        Assert.Equal(500, (await Post("account/login", Identity + "known")).Status);
    }

    private sealed class OneKnownId : ISocialVerifier
    {
        public Task<bool> Verify(string socialId) => Task.FromResult(socialId == "known");
    }
}
