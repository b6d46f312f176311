/*
 * Plays short bouts of battle with random choices. Act draws one of three styles and repeats it
 * for up to ten beats, stopping once the fight is over. Chase and Mash press keys through Hold,
 * while Watch sees to auto-fight and lets time pass; every style runs the game for a beat, so a
 * bout always moves on.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Soak;

/// <summary>The monkey in a battle: it goes for the nearest foe, mashes the keys, or leaves it to auto-fight.</summary>
internal sealed class Brawler(Random dice, Trail trail)
{
    private const float Reach = 1.5f;
    private const double Beat = 0.2;
    private const int BeatsPerBout = 10;

    private static readonly Key[] Moves = [Key.K, Key.L, Key.E, Key.U, Key.I, Key.O, Key.P];
    private static readonly Key[] AllKeys = [Key.A, Key.D, Key.J, .. Moves];

    public void Act(HeadlessGame game)
    {
        // Next(10) gives 0 to 9, so on average six bouts in ten chase, two mash and two watch.
        Action<HeadlessGame> style = dice.Next(10) switch
        {
            < 6 => Chase,
            < 8 => Mash,
            _ => Watch,
        };
        trail.Note($"{style.Method.Name.ToLowerInvariant()} in battle");
        for (var beat = 0; beat < BeatsPerBout && Sight.IsFighting; beat++)
            style(game);
    }

    private void Chase(HeadlessGame game)
    {
        var heroX = game.Hero.Node.X;
        // The director's own choice of foe comes before the nearest one. With no foe at all the
        // gap is infinite, which is beyond Reach and not negative, so the hero walks right.
        var foe = game.Director.playerControlEnemy?.Node
            ?? game.Enemies.MinBy(enemy => Math.Abs(enemy.Node.X - heroX))?.Node;
        var gap = foe is null ? float.PositiveInfinity : foe.X - heroX;
        var towards = gap < 0 ? Key.A : Key.D;
        if (Math.Abs(gap) > Reach)
        {
            Hold(game, towards);
            return;
        }
        // Faces the foe before striking. One strike in four is a random move, and the rest are J.
        game.Tap(towards);
        Hold(game, dice.Next(4) == 0 ? dice.Pick(Moves) : Key.J);
    }

    private void Mash(HeadlessGame game) => Hold(game, dice.Pick(AllKeys), dice.Pick(AllKeys));

    private static void Watch(HeadlessGame game)
    {
        var panel = GameManager.Ins.inputControl;
        if (!panel.IsAuto() && panel.imgAuto.IsRunning)
            game.ClickAt(panel.imgAuto.Node.Position);
        game.Run(Beat);
    }

    private static void Hold(HeadlessGame game, params Key[] keys)
    {
        Array.ForEach(keys, game.Press);
        game.Run(Beat);
        Array.ForEach(keys, game.Release);
    }
}
