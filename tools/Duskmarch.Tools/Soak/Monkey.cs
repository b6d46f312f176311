/*
 * Carries out one random act per call of Act. In a running battle that is mostly the Brawler's
 * move, otherwise a weighted pick among clicks, keys, drags, wheel turns and errands, followed by
 * a random pause. The monkey's own inputs are noted in the trail before they reach the game, so a
 * report of a crash ends with the input that led to it. All choices come from one shared dice, so
 * an added or dropped draw changes everything that a seed plays afterwards.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Engine.Ui;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Soak;

/// <summary>A curious, impatient player.</summary>
internal sealed class Monkey(Random dice, Trail trail)
{
    public const string Name = "Monkey";

    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    /// <summary>
    /// Repeats serve as weights: two of the eight entries are zero, so a quarter of the whims have
    /// no pause.
    /// </summary>
    private static readonly double[] Pauses = [0, 0, 0.1, 0.15, 0.4, 0.4, 0.7, 1.5];
    private static readonly string[] Words =
    [
        Name,
        HeadlessGame.Password,
        $"{Name}@example.com",
        "Ёжик ñ 漢",
        "{0} <color=#f00>'\"\\ %&=",
        " ",
        "DUSKMARCH",
        "CITADEL",
        new('W', 200),
    ];

    // Only a monkey that seldom pauses stays in a battle until its boss comes.
    private readonly float _brawlChance = dice.Pick([0.85f, 0.9f, 0.99f]);
    private readonly Brawler _brawler = new(dice, trail);
    /// <summary>
    /// Counted by node path and kept across restarts, since a round holds one monkey for all its
    /// sittings.
    /// </summary>
    private readonly Dictionary<string, int> _clicks = [];

    public void Act(HeadlessGame game)
    {
        if (Sight.IsFighting && dice.NextSingle() < _brawlChance)
        {
            _brawler.Act(game);
            return;
        }

        Action<HeadlessGame> whim = dice.Next(100) switch
        {
            < 72 => ClickControl,
            < 80 => ClickAnywhere,
            < 85 => Escape,
            < 90 => TapKey,
            < 93 => Drag,
            < 98 => TurnWheel,
            _ => RunErrand,
        };
        whim(game);
        game.Run(dice.Pick(Pauses));
    }

    // Favouring what has been tried least leads into every corner, and out again.
    private void ClickControl(HeadlessGame game)
    {
        // The lowest score wins: clicks so far plus one, times a factor from 0.2 to just under
        // 1.2. An untried control stays below 1.2, while one clicked five times scores from 1.2 up
        // to 7.2.
        var target = Sight
            .UsableControls()
            .OrderBy(control => (_clicks.GetValueOrDefault(control.Node.Path) + 1) * (0.2 + dice.NextDouble()))
            .FirstOrDefault(Sight.IsInReach);
        if (target is null)
        {
            ClickAnywhere(game);
            return;
        }

        // Read before the first click, which may move or remove the node. A second click lands on
        // the same spot, whatever is there by then.
        var (path, position) = (target.Node.Path, target.Node.Position);
        _clicks[path] = _clicks.GetValueOrDefault(path) + 1;
        for (var clicks = dice.Next(8) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            trail.Note($"click {path}");
            game.ClickAt(position);
        }
        if (target is TextField)
            Type(game);
    }

    private void RunErrand(HeadlessGame game) => dice.Pick(Errand.All).Run(game, trail);

    private void Type(HeadlessGame game)
    {
        var word = dice.Pick(Words);
        trail.Note($"type {word}");
        game.Type(word);
    }

    private void ClickAnywhere(HeadlessGame game)
    {
        var point = AnyPoint();
        trail.Note($"click {point} on {App.Ui.TopAt(point)}");
        game.ClickAt(point);
    }

    private void Escape(HeadlessGame game) => Tap(game, Key.Escape);

    private void TapKey(HeadlessGame game) => Tap(game, dice.Pick(Keys));

    private void Tap(HeadlessGame game, Key key)
    {
        trail.Note($"tap {key}");
        game.Tap(key);
    }

    private void Drag(HeadlessGame game)
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        trail.Note($"drag {from} to {to}");
        game.Drag(from, to);
    }

    private void TurnWheel(HeadlessGame game)
    {
        // The upper bound is exclusive, so the notches run from -12 to 6, zero included.
        var (point, notches) = (AnyPoint(), dice.Next(-12, 7));
        trail.Note($"wheel {notches} at {point}");
        game.Post(new PointerMoved(point));
        game.Post(new WheelTurned(new Vector2(0, notches)));
        game.Step();
    }

    /// <summary>
    /// Measured from the centre of the canvas: draws of 0.75 and 0.5 give a point a quarter of the
    /// width off centre, at middle height.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Canvas.Size;
}
