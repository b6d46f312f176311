/*
 * Plays one battle per hero within a single Sitting and yields figures taken from the frames. Run
 * tours the menus, pairs each hero with a troop of ordinary enemies and one boss, and gathers the
 * frames of CastEverySkill and of Meet in separate lists. Only those two lists feed the frame
 * figures, so the menus and the entering of levels stay out of them. Because Run is an iterator,
 * the sitting stays open until the caller stops enumerating, and memory is read while the game is
 * still loaded.
 */
using System.Diagnostics;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Enemies;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Benchmarks.Play;

/// <summary>
/// A first sitting: the menus, then a battle for each hero. Between them the battles show every skill, enemy and boss
/// for the first time, and the longest frame around each of those is its hitch.
/// </summary>
internal sealed class PlayBenchmark : IBenchmark
{
    private const double SecondsPerSkill = 1;
    private const double SecondsPerEnemy = 1;
    private const double SecondsPerBoss = 3;

    public string Name => "play";

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var sitting = new Sitting();
        var game = sitting.Game;
        game.TourMenus();

        // Splits the kinds by enum value: boss1 and upwards fall under true, the rest under false,
        // so the order of the enum matters here.
        var kinds = EnemyTable.Rows.Select(row => row.typeEnemy).ToLookup(kind => kind >= EnemyType.boss1);
        var troops = kinds[false].Chunk(kinds[false].Count() / Roster.Heroes.Count);
        List<FrameCost> casts = [];
        List<FrameCost> arrivals = [];
        foreach (var (hero, troop, boss) in Roster.Heroes.Keys.Zip(troops, kinds[true]))
        {
            game.EnterLevel(hero, Script.StageOf(boss), [.. troop, boss]);
            casts.AddRange(sitting.Record(() => CastEverySkill(game, troop[0])));
            arrivals.AddRange(sitting.Record(() => Meet(game, troop, boss)));
        }

        List<FrameCost> fights = [.. casts, .. arrivals];
        yield return ("first_fights_median_ms", Samples.Percentile(fights.Select(frame => frame.Milliseconds), 50));
        yield return ("first_cast_worst_ms", casts.Max(frame => frame.Milliseconds));
        yield return ("first_enemy_worst_ms", arrivals.Max(frame => frame.Milliseconds));
        yield return ("first_fights_p99_ms", Samples.Percentile(fights.Select(frame => frame.Milliseconds), 99));
        yield return ("first_fights_art_waits", fights.Sum(frame => frame.ArtWaits));
        // Counts frames that had a pause, so two collections within one frame count once.
        yield return ("first_fights_collections", fights.Count(frame => frame.PausedMs > 0));
        yield return ("first_fights_worst_pause_ms", fights.Max(frame => frame.PausedMs));

        using var process = Process.GetCurrentProcess();
        // The shift turns bytes into whole mebibytes: 300,000,000 bytes give 286.
        yield return ("rss_mb", process.WorkingSet64 >> 20);
        yield return ("rss_peak_mb", process.PeakWorkingSet64 >> 20);
    }

    private static void CastEverySkill(HeadlessGame game, EnemyType target)
    {
        game.PlaceDummy(ahead: 2, target);
        // CastAtOnce first waits for the running skill to end, so a skill longer than a second
        // delays the next one instead of overlapping it.
        for (var skill = 1; skill <= Script.Skills; skill++)
        {
            game.CastAtOnce(skill);
            game.Run(SecondsPerSkill);
        }
    }

    private static void Meet(HeadlessGame game, EnemyType[] troop, EnemyType boss)
    {
        foreach (var kind in troop)
        {
            game.PlaceEnemy(kind, ahead: 3);
            game.Run(SecondsPerEnemy);
        }
        game.PlaceEnemy(boss, ahead: 3).Undying();
        GameManager.Ins.inputControl.AutoFight(true);
        game.Run(SecondsPerBoss);
    }
}
