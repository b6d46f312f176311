/*
 * Stages one fight for each summoning boss and records what every frame costs while the hero casts
 * without pause. The fights share one sitting and run one after another. Each first draws out the
 * summons unrecorded, then records the casts, and Run reduces the recorded frames to rows.
 */
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Benchmarks.Play;

/// <summary>The heaviest fights: each boss that summons, with its summons alive, under the archer's rain without a break.</summary>
internal sealed class BossBenchmark : IBenchmark
{
    private const int Rain = 5;
    private const int Casts = 3;
    /// <summary>
    /// Three casts of this length make about 9.9 seconds of recorded play for each boss.
    /// </summary>
    private const double RainSeconds = 3.3;
    private const int LeastFoes = 3;
    private const double LongestTauntSeconds = 600;

    private static readonly EnemyType[] Summoners = [EnemyType.boss2, EnemyType.boss4, EnemyType.boss5];

    public string Name => "boss";

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var sitting = new Sitting();
        var fights = Array.ConvertAll(Summoners, boss => Fight(sitting, boss));
        yield return ("boss_frames", fights.Sum(frames => frames.Count));
        // Timings are taken for each fight and the worst is reported, so a light fight can't
        // dilute a heavy one. Frames and collections are summed instead.
        yield return ("boss_frame_ms", fights.Max(frames => frames.Average(frame => frame.Milliseconds)));
        yield return (
            "frame_p99_ms",
            fights.Max(frames => Samples.Percentile(frames.Select(frame => frame.Milliseconds), 99))
        );
        yield return ("boss_frame_worst_ms", fights.Max(frames => frames.Max(frame => frame.Milliseconds)));
        yield return ("boss_draw_calls", fights.Max(frames => frames.Max(frame => frame.DrawCalls)));
        yield return ("boss_collections", fights.Sum(frames => frames.Count(frame => frame.PausedMs > 0)));
    }

    private static List<FrameCost> Fight(Sitting sitting, EnemyType kind)
    {
        var game = sitting.Game;
        game.EnterLevel(HeroType.Player3, Script.StageOf(kind), [kind]);
        // The boss must outlast the wait for its summons as well as the rain, so it is made
        // undying at once.
        var boss = game.PlaceEnemy(kind, ahead: 4).Undying();
        sitting.Skip(() => DrawOutSummons(game, boss));
        // The boss may have moved while the summons were drawn out, so the hero turns to the side
        // it is on now.
        game.Face(Math.Sign(boss.Node.X - game.Hero.Node.X));
        return sitting.Record(() =>
        {
            for (var cast = 0; cast < Casts; cast++)
            {
                game.CastAtOnce(Rain);
                game.Run(RainSeconds);
            }
        });
    }

    /// <summary>
    /// Taunts the boss at each check until three foes stand, the boss included, so at least two
    /// summons are alive. They are made undying too, or the rain would thin the crowd during the
    /// recording.
    /// </summary>
    private static void DrawOutSummons(HeadlessGame game, EnemyControl boss)
    {
        game.RunUntil(
            () =>
            {
                game.Taunt(boss);
                return game.Enemies.Count >= LeastFoes;
            },
            LongestTauntSeconds
        );
        foreach (var summon in game.Enemies.Except([boss]))
            summon.Undying();
    }
}
