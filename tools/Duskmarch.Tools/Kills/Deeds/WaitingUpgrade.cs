using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Equipment;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>
/// Raises the worn sword while the disk has no room for the bag's file: the deed is saved in the journal and waits,
/// the player is told so, and the notice goes once room comes back.
/// </summary>
internal sealed class WaitingUpgrade : Deed
{
    private const double RetrySeconds = 1.5;

    public override string Name => "waiting-upgrade";

    // It expects its one refused file to keep the deed waiting, which another failing call may rightly forestall; the
    // upgrade itself is swept as its own deed.
    public override bool IsSwept => false;

    private static EquipStatic Items => CanvasMenu.Ins.equip.equipStatic;

    public override Platform On(string folder) => new() { Data = new OneFileRefused(base.On(folder).Data) };

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        var disk = (OneFileRefused)game.Loop.Platform.Data;
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment);
        game.Click(Items.btnUpgrade);
        disk.IsRefusing = true;
        begun();
        game.Click(Items.equipUpgrade.btnUprade);
        earned();
        Expect(game, App.Deeds.IsWaiting && ShowsWaiting(game), "the deed waits, and the notice says so");

        disk.IsRefusing = false;
        game.Run(RetrySeconds);
        Expect(game, !App.Deeds.IsWaiting && !game.IsShown("SaveFault"), "the deed is applied and the notice gone");
        game.Click(Items.equipUpgrade.btnCancel);
    }

    private static bool ShowsWaiting(HeadlessGame game) =>
        game.IsShown("SaveFault") && game.Texts.Any(text => text.Contains("Saving is held up"));

    private static void Expect(HeadlessGame game, bool holds, string what)
    {
        if (!holds)
            throw new InvalidOperationException(
                $"Expected that {what}; the screen shows: {string.Join(" | ", game.Texts)}"
            );
    }

    /// <summary>A data folder that finds no room for the bag's file while told to, as a nearly full disk may.</summary>
    private sealed class OneFileRefused(IDataFolder folder) : IDataFolder
    {
        public bool IsRefusing { get; set; }

        public string PathOf(string name) => folder.PathOf(name);

        public bool Exists(string name) => folder.Exists(name);

        public byte[] Read(string name) => folder.Read(name);

        public void Write(string name, byte[] bytes) => Refusing(name).Write(name, bytes);

        public void WriteSoon(IReadOnlyList<KeyValuePair<string, byte[]>> files)
        {
            foreach (var (name, _) in files)
                Refusing(name);
            folder.WriteSoon(files);
        }

        public void WriteUnsynced(string name, byte[] bytes) => Refusing(name).WriteUnsynced(name, bytes);

        public bool HasFailedWrites => folder.HasFailedWrites;

        public void RetryWrites() => folder.RetryWrites();

        public void Sync() => folder.Sync();

        public void Delete(string name) => folder.Delete(name);

        private IDataFolder Refusing(string name) =>
            IsRefusing && name.StartsWith(Config.DATA_ITEM, StringComparison.Ordinal)
                ? throw new IOException($"No space left on device: {folder.PathOf(name)}")
                : folder;
    }
}
