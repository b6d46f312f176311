using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// One deed of the player's, as the kill tool runs it: the saves that it starts from, how a player reaches and does it
/// with clicks and keys, and how it may be tried again after a restart.
/// </summary>
internal abstract class Deed
{
    /// <summary>Plenty of every currency, so that no deed falls short.</summary>
    protected const int Plenty = 1_000_000;

    public abstract string Name { get; }

    /// <summary>Whether a second attempt after a restart may pay again, as another win or purchase rightly does.</summary>
    public virtual bool IsOnce => false;

    /// <summary>Whether the deed is done again on a disk that fails each of its calls in turn.</summary>
    public virtual bool IsSwept => true;

    /// <summary>Writes the starting saves, in a game that has loaded its tables but shows nothing yet.</summary>
    public virtual void Prepare(HeadlessGame game)
    {
        HeadlessGame.SkipTutorial();
        App.Settings.SetInt(Config.DATA_STARTER_PACK, 1);
        new DataCoin(Plenty, Plenty) { stone = Plenty }.Save();
    }

    /// <summary>
    /// What the game runs on while the deed is prepared and done; by default only the data folder, on the disk that the
    /// command line asks for.
    /// </summary>
    public virtual Platform On(string folder) =>
        new() { Data = QuotaFolder.Around(new DiskDataFolder(folder, ChildDisk.Current, writesBehind: true), folder) };

    /// <summary>
    /// What a restarted game runs on to read what was kept: the data folder as the desktop program keeps it, on the disk
    /// that the command line asks for.
    /// </summary>
    public virtual Platform Looking(string folder) =>
        new() { Data = new DiskDataFolder(folder, ChildDisk.Current, writesBehind: true) };

    /// <summary>Starts the game where the deed is reached from.</summary>
    public virtual HeadlessGame Start(Platform platform) => HeadlessGame.StartOnMap(platform: platform);

    /// <summary>
    /// Does the deed from the start, calling <paramref name="begun"/> just before the click or blow that decides it and
    /// <paramref name="earned"/> as soon as the player has earned it, and returns when it is over and the screen is left.
    /// </summary>
    public abstract void Perform(HeadlessGame game, Action begun, Action earned);

    /// <summary>Tries the deed once more where it can be, in a game started after a restart.</summary>
    public virtual void Retry(HeadlessGame game) { }

    /// <summary>What is wrong with the change that an unkilled run made, if its numbers do not add up; else null.</summary>
    public virtual string? Misjudges(Ledger before, Ledger after) => null;

    /// <summary>Adds the marks of this deed to what every deed reads.</summary>
    public virtual void Note(Ledger ledger) { }

    public Ledger Read()
    {
        var ledger = Ledger.Read();
        Note(ledger);
        return ledger;
    }
}
