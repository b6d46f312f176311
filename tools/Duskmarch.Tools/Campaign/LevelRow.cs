using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Menu.Equipment;

namespace Duskmarch.Tools.Campaign;

/// <summary>How a level went: its last try, and the hero as it went into that.</summary>
internal sealed record LevelRow(int Number, int Tries, Outcome Last, string Hero, int HeroLevel, HeroStats Stats)
{
    public const string Heading = "level  tries  seconds  stars  hero level  hero     damage       hp  hp left";

    private const string StageHeading = "stage  tries  seconds  stars  hero level";

    /// <summary>A line for each stage: its tries, and the means of its levels' seconds and stars.</summary>
    public static IEnumerable<string> ByStage(IEnumerable<LevelRow> rows) =>
        rows.Chunk(DataListMap.LevelsPerStage)
            .Select(
                (stage, index) =>
                    $"{index + 1, 5}{stage.Sum(row => row.Tries), 7}{stage.Average(row => row.Last.Seconds), 9:f0}"
                    + $"{stage.Average(row => row.Last.Stars), 7:f1}{stage[^1].HeroLevel, 12}"
            )
            .Prepend(StageHeading);

    public override string ToString() =>
        $"{Number, 5}{Tries, 7}{Last.Seconds, 9:f0}{Last.Stars, 7}{HeroLevel, 12}  {Hero, -8}"
        + $"{Stats.Damage, 7:f0}{Stats.Hp, 9:f0}{Last.HpLeft, 8:f0}%";
}
