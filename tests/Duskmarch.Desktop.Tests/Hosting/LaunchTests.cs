/*
 * Checks the steps around a start: merging settings, refusing bad options, locking the data folder
 * and opening the log. A refusal is a StartupException whose message names the cause, so the tests
 * look for a part of that text.
 */
using Duskmarch.Desktop.Hosting;
using Duskmarch.Desktop.Windowing;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Desktop.Tests.Hosting;

public sealed class LaunchTests
{
    [Fact]
    public void The_command_line_overrides_the_environment_which_overrides_the_file()
    {
        // A double underscore stands for the colon of a configuration key, so this sets
        // Window:Width.
        Environment.SetEnvironmentVariable("DUSKMARCH_Window__Width", "800");
        Environment.SetEnvironmentVariable("DUSKMARCH_Window__Height", "600");
        var options = LaunchOptions.Parse(["--Window:Height=500", "--data-dir", "saves"]);
        // The variables belong to the whole process, so they are cleared before an assertion can
        // throw.
        Environment.SetEnvironmentVariable("DUSKMARCH_Window__Width", null);
        Environment.SetEnvironmentVariable("DUSKMARCH_Window__Height", null);

        Assert.Equal(new WindowSettings { Width = 800, Height = 500 }, options.Section<WindowSettings>("Window"));
        Assert.Equal("60", options.Configuration["Window:FrameCap"]);
        Assert.Equal(Path.GetFullPath("saves"), options.DataFolder);
    }

    [Theory]
    [InlineData("--datadir x", "--datadir")]
    [InlineData("--data-dir", "needs a value")]
    [InlineData("--data-dir --help", "needs a value")]
    [InlineData("--Window:Width wide", "Window:Width")]
    public void A_bad_option_is_named(string commandLine, string expected)
    {
        // Parse and Section both run inside the call, so a refusal from either one counts.
        var refusal = Assert.Throws<StartupException>(() =>
            LaunchOptions.Parse(commandLine.Split(' ')).Section<WindowSettings>(WindowSettings.Section)
        );

        Assert.Contains(expected, refusal.Message);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using var folder = new ScratchFolder();
        using (DataFolderLock.Acquire(folder.Root))
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => DataFolderLock.Acquire(folder.Root)).Message
            );

        // This succeeds only if the first lock was let go when it was disposed.
        DataFolderLock.Acquire(folder.Root).Dispose();
    }

    [Fact]
    public void A_log_that_cannot_be_written_stops_nothing()
    {
        using var folder = new ScratchFolder();
        // A folder in the log file's place keeps the file from being opened.
        Directory.CreateDirectory(folder.PathOf(FileLogger.FileName));

        using var log = new FileLogger(folder.Root);

        Assert.Null(Record.Exception(() => log.CreateLogger("Game").LogError("Nobody will read this")));
    }
}
