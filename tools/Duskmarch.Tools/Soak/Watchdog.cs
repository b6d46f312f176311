using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Soak;

/// <summary>Notices, within one sitting, a screen with no way out, a battle that has stalled and a save gone wrong.</summary>
internal sealed class Watchdog(HeadlessGame game)
{
    private const double LongestAway = 400;
    private const double LongestStandstill = 120;
    private const double Suspicious = 30;
    private const double BetweenAudits = 3;

    private double _homeAt;
    private double _auditedAt;
    private double _checkedAt;
    private double _standstill;
    private object? _progress;

    /// <summary>Whether things have stood still for so long that this may turn out to be a fault.</summary>
    public bool IsSuspicious => Math.Max(Now - _homeAt, _standstill) > Suspicious;

    private static double Now => App.Clock.RealNow;

    public void Check()
    {
        CheckWayOut();
        CheckBattle();
        _checkedAt = Now;
        if (Now - _auditedAt < BetweenAudits)
            return;
        _auditedAt = Now;
        SaveAudit.Check();
    }

    // Every screen leads back to the map or on to a battle.
    private void CheckWayOut()
    {
        if (Sight.IsFighting || Sight.IsOnMap)
            _homeAt = Now;
        if (Now - _homeAt <= LongestAway)
            return;
        var controls = Sight.UsableControls().Where(Sight.IsInReach).Select(control => control.Node.Path);
        throw new SoakFault(
            $"No way out for {LongestAway} s from {App.Ui.TopAt(Vector2.Zero)}. In reach: {string.Join(", ", controls)}"
        );
    }

    private void CheckBattle()
    {
        if (CanvasMenu.Current is not null)
            _standstill = 0;
        if (!Sight.IsFighting)
            return;

        var (director, enemies) = (game.Director, game.Enemies);
        var foesHp = enemies.Sum(enemy => enemy.currentHP) + (director.playerControlEnemy?.currentHP ?? 0);
        object progress = (director.currentWave, director.countEnemy, foesHp);
        _standstill = progress.Equals(_progress) ? _standstill + Now - _checkedAt : 0;
        _progress = progress;
        if (_standstill <= LongestStandstill)
            return;
        var fighters = enemies.Select(enemy => enemy.Node).Prepend(game.Hero.Node);
        throw new SoakFault(
            $"The battle has stalled for {LongestStandstill} s at (turn, enemies, HP) = {progress}: "
                + string.Join(", ", fighters.Select(node => $"{node.Name} at {node.Position}"))
        );
    }
}
