/*
 * Builds the defeat panel: a crest beside one body for each mode, above a row of buttons. The
 * bodies and buttons are all created whatever the mode, and Gameover.OnEnable then switches on
 * those that fit. The helpers below build the campaign and survival bodies and store their labels
 * in the panel, which writes the results into them at each showing.
 */
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Competitive.Boards;
using static Duskmarch.Game.Battle.Results.ResultWidgets;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.Results;

internal static class GameoverLayout
{
    public static void Build(Node root)
    {
        var panel = root.Add<Gameover>();
        // The nodes captured here are the ones that Gameover.OnEnable switches, so a new body
        // needs a field and a line there too. The crest belongs to no mode and stays in view.
        var halves = Row(
            Crest("Battle/Defeat", delay: 0.4f, Glow(Theme.Coral.WithAlpha(0.5f), 440)),
            Campaign(panel).FillWidth().As(out panel.goCampaign),
            Row(Survival(panel).Width(330), Board(panel)).Gap(20).FillWidth().As(out panel.goTournament),
            panel.arena = ArenaBattleLayout.Outcome(Theme.Coral).As(out panel.parentArena)
        );
        // Arena shows Next match in place of Replay; Home stays in every mode.
        var buttons = Row(
            panel.btnQuit = PlainButton("Home", Icons.Home),
            panel.btnReplay = GoldButton("Replay", Icons.Replay).Large(),
            panel.btnNextMatch = GoldButton("Next match", Icons.Swords).Large()
        );
        // Read once, at building: survival needs the extra room for its leaderboard, and a later
        // change of mode would not resize the dialog.
        var width = MapControl.Ins.modeGame == ModeGame.Servival ? 1200 : 880;
        // goLeft is the body that ScaleIn grows from zero.
        panel.goLeft = Dialog(root, "Defeat", width, halves.Gap(20), buttons.Gap(16).Pad(0, 8, 0, 0))
            .WithoutClose()
            .Content;
        // Showing the panel ends the run and settles its pay, so it has to start hidden.
        root.Hide();
    }

    /// <summary>
    /// The enemy card takes the last enemy that hurt the hero, or a skull and question marks when
    /// there is none.
    /// </summary>
    private static Box Campaign(Gameover panel) =>
        Column(
            panel.txtLevel = Heading(),
            Card(
                    Medallion(out panel.icon, 128),
                    Column(
                            Note("Slain by").Left(),
                            panel.txtNameEnemy = Title().Sized(27).Left(),
                            Stat(Icons.Heart, "Health", out panel.txtHp),
                            Stat(Icons.Attack, "Attack", out panel.txtDamage)
                        )
                        .Gap(4)
                        .FillWidth()
                )
                .Across()
                .Gap(16)
                .Pad(16),
            Figures(Stat(Icons.Coin, "Coins kept", out panel.txtGold))
        );

    /// <summary>
    /// Gameover asks for the scores itself, through UpdateScore, when it shows a survival result.
    /// </summary>
    private static Box Board(Gameover panel) =>
        Column(panel.leaderboardUI = LeaderboardLayout.Build(isAuto: false)).FillWidth().Height(410);

    /// <summary>
    /// The coins shown include the double-coin purchase: 40 collected read as +80 for its owner.
    /// </summary>
    private static Box Survival(Gameover panel) =>
        Column(
                panel.txtRecord = Display().Sized(44),
                Figures(
                    Stat(Icons.Trophy, "Best", out panel.txtHighRecord),
                    Stat(Icons.Star, "Score", out panel.txtScore),
                    Stat(Icons.Skull, "Enemies slain", out panel.txtKillEnemy),
                    Divider(),
                    Stat(Icons.Coin, "Coins kept", out panel.txtCoinTournament),
                    Stat(Icons.Exp, "EXP", out panel.txtExp)
                )
            )
            .Gap(6);
}
