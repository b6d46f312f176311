/*
 * Checks on a real temporary folder, or in one test a folder in memory, that files and settings
 * outlast a restart, damage and failed writes. The settings tests open a second SettingsStore on
 * the same folder, so what they read comes from stored data and not from the first store's memory.
 * xUnit builds the class anew for each test, so no test sees another's files.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo _temporary = Directory.CreateTempSubdirectory();
    private readonly DiskDataFolder _folder;

    public StorageTests() => _folder = new DiskDataFolder(_temporary.FullName);

    public void Dispose() => _temporary.Delete(recursive: true);

    [Fact]
    public void SettingsSurviveARestartAndAKeyHoldsOneKind()
    {
        using (new HeadlessHost(new Platform { Data = _folder }))
        {
            App.Settings.SetFloat("volume", 0.25f);
            App.Settings.SetInt("name", 3);
            // The string takes the key over from the number, so GetInt answers its fallback of -1
            // below.
            App.Settings.SetString("name", "Зоя");
        }

        var settings = new SettingsStore(_folder, NullLogger.Instance);
        Assert.Equal(
            (0.25f, "Зоя", -1),
            (settings.GetFloat("volume"), settings.GetString("name"), settings.GetInt("name", -1))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Ints": {"a": 1""")]
    [InlineData("""{"Ints": null}""")]
    public void ADamagedSettingsFileIsSetAside(string text)
    {
        _folder.WriteText(SettingsStore.FileName, text);

        Assert.False(new SettingsStore(_folder, NullLogger.Instance).Has("a"));
        Assert.Equal(text, _folder.ReadText(SettingsStore.FileName + ".damaged-1"));
    }

    [Fact]
    public void SettingsThatCouldNotBeWrittenAreTriedAgainOnQuitting()
    {
        var folder = new MemoryDataFolder { IsFull = true };
        using (var host = new HeadlessHost(new Platform { Data = folder }))
        {
            App.Settings.SetInt("pet", 1);
            // The first step meets the full folder and throws; the second must not, though the
            // change is still unsaved. Room returns before the host is disposed, which leaves
            // quitting to write it.
            Assert.Throws<IOException>(() => host.Step());
            host.Step();
            folder.IsFull = false;
        }

        Assert.Equal(1, new SettingsStore(folder, NullLogger.Instance).GetInt("pet"));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFile()
    {
        _folder.WriteText("save", "old");
        // A folder where the temporary file would go makes the write fail before the old text is
        // touched.
        _temporary.CreateSubdirectory("save.tmp");

        Assert.ThrowsAny<SystemException>(() => _folder.WriteText("save", "new"));
        Assert.Equal("old", _folder.ReadText("save"));
    }

    [Fact]
    public void AWriteThatFailsAtTheEndLeavesNoHalfOfItBehind()
    {
        // The folder has the target's own name, so the write fails only when the finished file is
        // put in place.
        _temporary.CreateSubdirectory("save");

        Assert.ThrowsAny<SystemException>(() => _folder.WriteText("save", "new"));
        Assert.Equal(["save"], _temporary.GetFileSystemInfos().Select(entry => entry.Name));
    }

    [Fact]
    public void ANameCannotLeaveTheFolder() => Assert.Throws<ArgumentException>(() => _folder.WriteText("../save", ""));
}
