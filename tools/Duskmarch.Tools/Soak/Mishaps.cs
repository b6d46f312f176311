/*
 * Strikes the game with one random trouble at a time. Strike waits for the server first, so that
 * no earlier request is caught up in it, and then runs the mishap it has drawn. The failures of
 * network, server and disk share PlayThrough, which switches the trouble on, calls the play
 * callback some number of times and switches it off again, with notes in the trail at both ends.
 */
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Input;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Save;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Soak;

/// <summary>What the machine does to the game: its clock jumps, and its network, server and disk fail for a while.</summary>
internal sealed class Mishaps(Random dice, Trail trail, Action<HeadlessGame> play)
{
    private const int MostActsInTrouble = 12;

    /// <summary>
    /// A day is listed twice and so comes up twice as often as any other jump. Negative hours set
    /// the clock back.
    /// </summary>
    private static readonly double[] ClockJumpHours = [0.1, 1, 7, 24, 24, 49, 24 * 8, 24 * 400, -1, -25, -24 * 30];

    public void Strike(HeadlessGame game)
    {
        // The disk takes the draws left over, 5 and 6, so it is as likely as a clock jump and
        // twice as likely as each of the others.
        Action<HeadlessGame> mishap = dice.Next(7) switch
        {
            0 or 1 => JumpClock,
            2 => Minimise,
            3 => LoseNetwork,
            4 => LoseReplies,
            _ => FillDisk,
        };
        game.AwaitServer();
        mishap(game);
    }

    private void JumpClock(HeadlessGame game)
    {
        var hours = dice.Pick(ClockJumpHours);
        trail.Note($"move the clock by {hours} h");
        game.SkipWallTime(TimeSpan.FromHours(hours));
    }

    private void Minimise(HeadlessGame game)
    {
        var seconds = dice.Next(12);
        trail.Note($"minimise for {seconds} s");
        game.Loop.IsSuspended = true;
        // The time has to pass between the two switches, so that the game finds the clock moved
        // when it resumes. It may be no time at all, as Next(12) starts at 0.
        game.SkipWallTime(TimeSpan.FromSeconds(seconds));
        game.Loop.IsSuspended = false;
    }

    private void LoseNetwork(HeadlessGame game) =>
        PlayThrough("no network", isOn => ((HeadlessDevice)App.Device).IsNetworkReachable = !isOn, () => play(game));

    private void LoseReplies(HeadlessGame game) =>
        PlayThrough(
            "a dying server",
            isOn => ((FlakyLine)game.Loop.Platform.Http!).LosesReplies = isOn,
            () =>
            {
                play(game);
                // Waiting inside the act makes the replies come due while the line still drops
                // them, not after the trouble is over.
                game.AwaitServer();
            }
        );

    // A failed write is thrown, and that is as it should be. What counts is that the game goes on afterwards.
    private void FillDisk(HeadlessGame game) =>
        PlayThrough(
            "a full disk",
            isOn => ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = isOn,
            () =>
            {
                // Save errors marked SaveDamaged are let through to the caller, since a full disk
                // excuses a failed write but not a damaged save.
                try
                {
                    play(game);
                }
                catch (IOException error) when (error is not SaveFileException { Term: "SaveDamaged" })
                {
                    trail.Note($"{error.Message} {error.StackTrace?.Split('\n').ElementAtOrDefault(3)?.Trim()}");
                    // The error may have cut an act short between pressing a key and releasing it,
                    // as in Brawler's Hold, so every key is let go before the next act.
                    Array.ForEach(Enum.GetValues<Key>(), game.Release);
                }
            }
        );

    private void PlayThrough(string trouble, Action<bool> set, Action act)
    {
        trail.Note($"begin {trouble}");
        set(true);
        // Runs down to zero inclusive, so a draw of 0 still gives one act and the highest draw,
        // 11, gives twelve.
        for (var acts = dice.Next(MostActsInTrouble); acts >= 0; acts--)
            act();
        set(false);
        trail.Note($"end {trouble}");
    }
}
