using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Equipment;
using Duskmarch.Game.Menu.Heroes;

namespace Duskmarch.Tools.Campaign;

/// <summary>
/// A player's way through the campaign. Hero 1 leads until the wanted hero can be bought with coins, and every defeat
/// is followed by a replay of an earlier level.
/// </summary>
internal sealed class Playthrough(HeadlessGame game, HeroInfo wanted, bool spends)
{
    private const int MostBattles = 250;
    private const int MostTries = 10;

    /// <summary>How far back a level with stars still to earn is looked for.</summary>
    private const int RecentLevels = 5;

    /// <summary>How many levels before a hero is on offer the saving for it begins.</summary>
    private const int SavingLevels = 4;

    private readonly Fight _fight = new(game);

    public int Cleared { get; private set; }

    public int Battles { get; private set; }

    public int Stalls { get; private set; }

    private static HeroInfo Leader => MapControl.Ins.Hero;

    /// <summary>Plays the first uncleared level until it is won or the player's patience ends.</summary>
    public LevelRow PlayNext()
    {
        for (var tries = 1; ; tries++)
        {
            Prepare(isPressed: tries > 1);
            var (heroLevel, stats) = (Leader.LoadRecord().currentLevel, HeroStats.Equipped(Leader));
            var outcome = Count(_fight.Level(Cleared));
            var row = new LevelRow(Cleared + 1, tries, outcome, Leader.nameHero, heroLevel + 1, stats);
            if (outcome.Ending == Ending.Win)
                Cleared++;
            if (outcome.Ending == Ending.Win || tries == MostTries || Battles >= MostBattles)
                return row;
            Regroup();
        }
    }

    public Outcome Survive()
    {
        var outcome = _fight.Survival();
        Stalls += outcome.Ending == Ending.Stall ? 1 : 0;
        return outcome;
    }

    private static int StarsOf(int number)
    {
        var (stage, level) = Math.DivRem(number, DataListMap.LevelsPerStage);
        return MapControl.Ins.dataMap.listStage[stage].listLevel[level].star;
    }

    // A replay that is lost too was a step too few back, as it is for a hero who has just joined.
    private void Regroup()
    {
        for (var reach = Cleared; reach > 0; reach = reach * 2 / 3)
        {
            Prepare(isPressed: true);
            var recent = Enumerable.Range(0, reach).TakeLast(RecentLevels);
            if (Count(_fight.Level(recent.MinBy(StarsOf))).Ending == Ending.Win)
                return;
        }
    }

    private void Prepare(bool isPressed)
    {
        if (Recruiting.TryBuy(wanted, Currency.Coin))
            Recruiting.Choose(wanted.heroType);
        var isSaving = Leader != wanted && !isPressed && Cleared + SavingLevels >= wanted.levelToUnlock;
        if (spends)
            Quartermaster.Spend(Leader, isSaving ? wanted.coin : 0, isPressed);
        Quartermaster.SellSpares(Leader, wanted);
    }

    private Outcome Count(Outcome outcome)
    {
        Battles++;
        Stalls += outcome.Ending == Ending.Stall ? 1 : 0;
        return outcome;
    }
}
