/*
 * Shows both fighters side by side and starts the fight when the count runs out. Show fills the
 * card and then activates the node, whose OnEnable plays the entrance and starts the countdown.
 * While the card is up, another search may run in ArenaFindMatch, which calls Show again with the
 * new opponent. The node is then already active, so just the opponent's side slides in and the
 * count is not restarted.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The card that sets the player against the opponent and counts down to the fight.</summary>
public sealed class ArenaFindResult(CanvasArena lobby) : Component
{
    private const int CountFrom = 5;
    private const float FadeDelay = 0.2f;
    private const float FadeSeconds = 0.4f;
    private const float EntranceSeconds = 0.35f;
    private const float EntranceDistance = 520;
    private const float EmblemStartScale = 3;

    public ArenaCorner me = null!;
    public ArenaCorner enemy = null!;
    public Node emblem = null!;
    public Label txtDamage = null!;
    public Label txtHp = null!;
    public Label txtWinRate = null!;
    public Label txtTime = null!;
    public Button btnFindNext = null!;
    public Node goSearching = null!;

    public float scaleStart = 1.8f;
    public float scaleEnd = 1;
    public float timeWait = 0.4f;

    /// <summary>
    /// Makes the opponent the match, fills the card and shows it. If it is already counting down, it goes on counting:
    /// the fight is against whoever the card shows when the count ends.
    /// </summary>
    public void Show(LeaderboardArenaInfo enemyInfo)
    {
        // Set before anything is drawn, so that the lobby's match and the card agree even if the
        // count ends soon after.
        lobby.Match(enemyInfo);
        var server = ServerManager.Instance;
        // As strong as the battle makes them.
        var (hp, damage) = lobby.Strength(enemyInfo, lobby.hp, lobby.damage);
        // Added as double, because a float sum could lose digits or overflow for very large
        // values.
        var power = StatText.Whole((double)damage + hp);
        // If the opponent's damage cannot be read as a stat, the player's own level is shown in
        // place of the recorded one.
        var level = FighterFacts.ReadStat(enemyInfo.damage) is null ? server.Level : enemyInfo.level;

        me.ShowPlayer(server.User_Name, server.Level, lobby.PowerText);
        me.ShowHero(lobby.heroInfo.heroType, lobby.skin);
        me.ShowRating(lobby.Elo, lobby.dataRank);
        enemy.ShowPlayer(enemyInfo.username, level, power);
        enemy.ShowHero(enemyInfo.Hero().heroType, enemyInfo.skin_arena);
        enemy.ShowRating(enemyInfo.elo, lobby.dataRank);

        txtDamage.Text = Compare("Damage", lobby.damage, damage);
        txtHp.Text = Compare("Health", lobby.hp, hp);
        // The cast cuts off the fraction, so a rate of 66.7 shows as 66%.
        var ownRate = (int)FighterFacts.WinRate(lobby.totalWin, lobby.totalMatch);
        var rate = (int)FighterFacts.WinRate(enemyInfo.total_win, enemyInfo.total_match);
        txtWinRate.Text =
            $" {Colored.Green($"{ownRate}%")}    {App.Text.Get("Win Rate")}      {Colored.Red($"{rate}%")}";

        Node.Show();
        SlideIn(enemy.figure, EntranceDistance);
    }

    protected override void OnEnable()
    {
        SlideIn(me.figure, -EntranceDistance);
        emblem.KillTweens();
        emblem.LocalScale = new Vector2(EmblemStartScale);
        emblem.ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack);
        Run(ICountTimer());
    }

    protected override void OnFrame()
    {
        // Checked each frame, so the button is locked for as long as a search runs and frees
        // itself when that ends.
        goSearching.IsActive = lobby.AreNaFindMatch.IsRunning;
        btnFindNext.IsInteractable = !goSearching.IsActive;
    }

    private static string Compare(string term, float own, float theirs) =>
        $" {Colored.Green(StatText.Whole(own))}     {App.Text.Get(term)}      {Colored.Red(StatText.Whole(theirs))}";

    private static void SlideIn(Node figure, float from)
    {
        figure.KillTweens();
        figure.LocalPosition = new Vector2(from, 0);
        figure.MoveLocalXTo(0, EntranceSeconds).Eased(Ease.OutBack);
    }

    private IEnumerator<Wait> ICountTimer()
    {
        // Five steps of 0.4 + 0.4 seconds make about 4 seconds with the default timeWait.
        for (var n = CountFrom; n > 0; n--)
        {
            // The fade runs on the label and the scaling on its node, so each is stopped
            // separately. Both must stop before the reset below, or a leftover tween could
            // overwrite it.
            App.Tweens.Kill(txtTime);
            txtTime.Node.KillTweens();
            (txtTime.Text, txtTime.Color, txtTime.Node.LocalScale) = ($"{n}", Color.White, new Vector2(scaleStart));
            txtTime.Node.ScaleTo(scaleEnd, timeWait);
            txtTime.FadeTo(0, FadeSeconds).After(FadeDelay);
            SoundManager.Ins.PlayClip(TypeClip.countTime);
            yield return Wait.Seconds(timeWait + FadeSeconds);
        }
        lobby.OnClickFight();
    }
}
