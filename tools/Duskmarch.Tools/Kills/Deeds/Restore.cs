using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Online.Backup;
using Duskmarch.Game.Online.Client;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>
/// Restores a backup from the game's own server with the settings' Restore button, which writes every save over and
/// starts the menu again. The server keeps its database beside the saves, as the desktop program's does.
/// </summary>
internal sealed class Restore : DeedOnServer
{
    private const string Player = "Ash";
    private const int BackedUpCoins = 123_456;
    private const int BackedUpLevel = 7;

    public override string Name => "restore";

    public override void Prepare(HeadlessGame game)
    {
        base.Prepare(game);
        new DataCoin(BackedUpCoins, BackedUpCoins).Save();
        DataControl.Ins.Hero(HeroType.Player1).SaveDataHero(BackedUpLevel, exp: 0);
        var server = ServerManager.Instance;
        server.SendSignUp(
            ServerConfig.EmailProvider,
            Player,
            $"{Player}@example.com",
            HeadlessGame.Password,
            (_, _) => { }
        );
        game.AwaitServer();
        server.SendLogin(ServerConfig.EmailProvider, Player, Player, HeadlessGame.Password, (_, _) => { });
        game.AwaitServer();
        var isSaved = false;
        server.BackupData(CloudSave.Pack(), saved => isSaved = saved);
        game.AwaitServer();
        if (!isSaved)
            throw new InvalidOperationException("The backup was not kept by the server.");

        // What the restore will write over.
        new DataCoin(Plenty, Plenty) { stone = Plenty }.Save();
        DataControl.Ins.Hero(HeroType.Player1).SaveDataHero(0, exp: 0);
    }

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.AwaitServer();
        game.SignIn(Player);
        game.Click(Menu.Hub.selectLevel.btnSetting);
        game.Run(0.5);
        begun();
        game.Click(Menu.Hub.settingUI.btnLoad);
        game.AwaitServer();
        game.RunUntil(() => CloudSave.IsRestoreData);
        earned();
        game.Run(1);
    }

    public override void Note(Ledger ledger) => ledger["restored"] = CloudSave.IsRestoreData ? 1 : 0;
}
