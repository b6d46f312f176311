/*
 * Makes the game's data folder refuse writes for a while and checks that winning, restarting and
 * loading a level still go on. Each test brings the battle to the moment of a save, lets
 * RunOnFullDisk play through it, and then carries on with room on the disk again.
 */
namespace Duskmarch.Game.Tests.Battle;

public sealed class FullDiskTests : BattleTest
{
    private static bool IsDiskFull
    {
        set => ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = value;
    }

    [Fact]
    public void A_win_that_cannot_be_saved_offers_its_buttons_and_is_saved_on_leaving()
    {
        Game.WalkToCheckpoint();
        Game.RunUntil(() => Game.Enemies.Count > 0);
        Game.ClearEnemies();

        RunOnFullDisk(seconds: 12);
        Game.Click("SaveFault/Close");
        Game.Click("Win/Home");
        WaitForMenu();

        Assert.Equal(DataLevel.Cleared, DataListMap.Load().listStage[0].listLevel[0].status);
    }

    [Fact]
    public void A_restart_that_cannot_save_the_hero_still_restarts()
    {
        Game.WalkToCheckpoint();
        Game.RunUntil(() => Game.Enemies.Count > 0);
        Game.Click("PauseButton");
        Game.Run(1);

        Game.Find("Pause/Restart").Require<Button>().Click();
        RunOnFullDisk(seconds: 3);

        Game.Click("SaveFault/Close");
        Assert.False(Game.IsShown("Pause"));
        Conquer();
    }

    [Fact]
    public void A_level_loads_although_its_copy_cannot_be_written()
    {
        Start();
        App.Scenes.Load(Config.SCENE_GAMEPLAY);

        RunOnFullDisk(seconds: 1);

        Game.WaitForEntrance();
        Assert.NotEmpty(Game.Director.levelSelected.listTurn);
    }

    private void RunOnFullDisk(double seconds)
    {
        IsDiskFull = true;
        // An IOException may escape from any frame; catching it frame by frame lets the following
        // frames run, while another kind of exception fails the test. The number of frames is the
        // seconds divided by the frame length.
        for (var frame = 0; frame < seconds / Game.FrameLength; frame++)
            Assert.True(Record.Exception(() => Game.Step()) is null or IOException);
        IsDiskFull = false;
    }
}
