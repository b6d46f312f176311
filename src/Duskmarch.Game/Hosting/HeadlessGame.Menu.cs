using Duskmarch.Engine.Hosting;

namespace Duskmarch.Game.Hosting;

public sealed partial class HeadlessGame
{
    /// <summary>Starts as a player who is past the tutorial and today's offers, and goes to the world map.</summary>
    /// <inheritdoc cref="Start"/>
    public static HeadlessGame StartOnMap(Action? prepare = null, Platform? platform = null) =>
        Start(
                () =>
                {
                    SkipTutorial();
                    prepare?.Invoke();
                },
                platform
            )
            .GoToMap();

    /// <summary>Writes the settings of a player who has finished the tutorial and seen today's offers.</summary>
    public static void SkipTutorial()
    {
        Tutorial.Stage = TutorialStage.Done;
        App.Settings.SetInt(Config.FIRST_TIME, 1);
        MyUtils.SetCurrentDay(ActionWhenStart.StarterPackDay);
    }

    /// <summary>Goes from the title to the world map, as after a restart.</summary>
    public HeadlessGame GoToMap()
    {
        // Not by the play button: an offer may be lying over it, and the title's entrance would cost every test a second.
        CanvasMenu.Ins.selectLevel.Node.Show();
        Step();
        return this;
    }
}
