using Duskmarch.Desktop.Online;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Economy.Store;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;
using Duskmarch.Server;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Tools.Soak;

/// <summary>
/// A data folder on which the game saves as soon as it starts. A new player's files are all created then; an old
/// player's wallet, bag and settings are replaced, because a payout is due and the bag needs tidying.
/// </summary>
internal sealed class Victim(DirectoryInfo folder, bool isNew)
{
    private const int Savings = 123_456;
    private const int UnknownItem = -1;

    public int WritesAtStart => isNew ? 9 : 3;

    private string ServerFolder => Path.Combine(folder.FullName, "server");

    public void Prepare()
    {
        Array.ForEach(folder.GetFiles(), file => file.Delete());
        if (isNew)
        {
            if (Directory.Exists(ServerFolder))
                Directory.Delete(ServerFolder, recursive: true);
            return;
        }

        using var game = Load();
        SaveAudit.Check();
        HeadlessGame.SkipTutorial();
        new DataCoin(Savings).Save();
        var bag = DataItem2.Load();
        bag.AddExp(DataControl.Ins.dataItem.listExps[0].id, Savings);
        bag.AddExp(UnknownItem, 1);
        bag.Save();
        App.Settings.SetInt(Config.HightWave, Savings);
        App.Settings.SetInt(IAPInvestmentUI.BoughtKey, 1);
        game.SkipWallTime(DateTimeOffset.UtcNow.AddDays(-3) - App.Clock.UtcNow);
        MyUtils.SetTimeNow(IAPInvestmentUI.Stamp);
    }

    /// <summary>Fails if a save or the server's database does not load, or if anything saved before is gone.</summary>
    public void Examine()
    {
        var options = new ServerOptions { DataDir = ServerFolder };
        using var server = new LocalServer(options, TimeProvider.System, NullLogger.Instance);
        server.Hosted.Address.Wait();

        using var game = Load();
        SaveAudit.Check();
        var isAllKept =
            DataCoin.Load().coin == Savings
            && DataItem2.Load().FindExp().Exists(potions => potions.countEXP >= Savings)
            && App.Settings.GetInt(Config.HightWave) == Savings;
        if (!isNew && !isAllKept)
            throw new SoakFault("Progress that had been saved is gone.");
    }

    private HeadlessGame Load() =>
        HeadlessGame.StartEmpty(platform: new Platform { Data = new DiskDataFolder(folder.FullName) });
}
