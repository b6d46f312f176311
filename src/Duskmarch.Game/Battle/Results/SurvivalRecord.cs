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

    /// <summary>Stores a new best score and posts it, without waiting for the answer.</summary>
    public static void RecordScore(PlayerControl hero, int wave, Action<int, List<LeaderboardInfo>?>? onPosted = null)
    {
        if (hero.score <= App.Settings.GetInt(Config.DATA_HIGH_SCORE))
            return;
        App.Settings.SetInt(Config.DATA_HIGH_SCORE, hero.score);
        ServerManager.Instance.SetLeaderBoard(
            hero.score,
            (int)hero.heroType - 1,
            hero.skillIndex,
            hero.level,
            wave,
            onPosted
        );
    }
}
