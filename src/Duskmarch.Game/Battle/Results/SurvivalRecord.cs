using Duskmarch.Game.Competitive.Boards;

namespace Duskmarch.Game.Battle.Results;

/// <summary>The player's bests in survival.</summary>
internal static class SurvivalRecord
{
    public static int BestWave => App.Settings.GetInt(Config.HightWave, 1);

    public static void RecordWave(int wave)
    {
        App.Settings.SetInt(Config.HightWave, Math.Max(wave, BestWave));
        App.Settings.SetInt(Config.LastWave, wave);
    }

    /// <summary>Stores a new best score, and tells whether it was one.</summary>
    public static bool RecordScore(PlayerControl hero)
    {
        if (hero.score <= App.Settings.GetInt(Config.DATA_HIGH_SCORE))
            return false;
        App.Settings.SetInt(Config.DATA_HIGH_SCORE, hero.score);
        return true;
    }

    /// <summary>Stores a new best score as a deed of its own, and posts it once stored.</summary>
    public static void KeepBest(PlayerControl hero, int wave)
    {
        if (MyUtils.Deed("best score", () => RecordScore(hero)))
            PostScore(hero, wave);
    }

    /// <summary>Posts a best score that has been stored, without waiting for the answer.</summary>
    public static void PostScore(PlayerControl hero, int wave, Action<int, List<LeaderboardInfo>?>? onPosted = null) =>
        ServerManager.Instance.SetLeaderBoard(
            hero.score,
            (int)hero.heroType - 1,
            hero.skillIndex,
            hero.level,
            wave,
            onPosted
        );
}
