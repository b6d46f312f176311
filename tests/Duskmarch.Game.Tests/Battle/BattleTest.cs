using Duskmarch.Game.Economy.Ads.StandIns;
using Duskmarch.Game.Tests.Online;

namespace Duskmarch.Game.Tests.Battle;

/// <summary>A real battle of one goblin, with loaded dice and a server that never answers.</summary>
public abstract class BattleTest : IDisposable
{
    private HeadlessGame? _game;

    protected HeadlessGame Game
    {
        get => _game ?? Start();
        set => _game = value;
    }

    protected LoadedDice Dice { get; } = new();

    protected Tap Network { get; } = new();

    protected PlayerControl Hero => Game.Hero;

    protected static UIGamePlay Hud => GameManager.Ins.uiGamePlay;

    protected static PopupControl Panels => CanvasGamePlay.Ins.popupControl;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected HeadlessGame Start(
        ModeGame mode = ModeGame.Campaign,
        Action? prepare = null,
        int turns = 1,
        IDataFolder? data = null
    )
    {
        var setup = new BattleSetup
        {
            Mode = mode,
            Turns = [.. Enumerable.Repeat(BattleSetup.Turn(BattleSetup.Row(EnemyType.enemy1)), turns)],
        };
        var platform = new Platform
        {
            Random = Dice,
            Http = Network,
            Data = data ?? new MemoryDataFolder(),
        };
        platform.Services.Add(new HostedServer(Task.FromResult("http://127.0.0.1:1/")));
        Dice.Number = 0; // Survival then starts with the first level file.
        _game = HeadlessGame.StartBattle(setup, prepare, platform);
        Dice.Number = null;
        return _game;
    }

    protected void WatchVideo() => Game.Run(AdScreen.PlaySeconds + 0.2);

    /// <summary>Clears the level and runs until the win panel shows.</summary>
    /// <param name="atTheWin">Sets the battle's last details, just before the last enemy goes.</param>
    protected void Conquer(float hpShare = 1, int coinsPickedUp = 0, Action? atTheWin = null)
    {
        ClearLevel(hpShare, coinsPickedUp, atTheWin);
        Game.RunUntil(() => Panels.win.IsRunning);
    }

    /// <summary>Takes the last enemy out of the battle, and runs until the frame that decides the win.</summary>
    protected void ClearLevel(float hpShare = 1, int coinsPickedUp = 0, Action? atTheWin = null)
    {
        Game.WaitForEntrance();
        Game.WalkToCheckpoint();
        Game.RunUntil(() => Game.Enemies.Count > 0);
        (Hero.hp, Hero.currentHP, Hero.coinCollect) = (1000, MathF.Round(1000 * hpShare), coinsPickedUp);
        atTheWin?.Invoke();
        Game.ClearEnemies();
        Game.RunUntil(() => Game.State == GameState.win);
    }

    /// <summary>Makes the battle's EXP come to exactly this much, the kills still to come included.</summary>
    protected void EarnExp(float total)
    {
        foreach (var enemy in Game.Enemies)
            enemy.exp = 0;
        Hero.totalExp = total;
    }

    /// <summary>A death with no enemy behind it.</summary>
    protected static void Smite(PlayerControl fighter) =>
        fighter.TakeDamage(new DamageAttack { damage = 100 * fighter.hp, canHurt = true });

    protected void WaitForMenu() => Game.RunUntil(() => Game.SceneName == Config.SCENE_MENU, limitSeconds: 1);
}
