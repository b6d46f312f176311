using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>Watches the video that unlocks auto-fight for half an hour, from the map.</summary>
internal sealed class AutoFight : Deed
{
    public override string Name => "auto-fight";

    private static bool IsOffered => Menu.Hub.selectLevel.btnAutoFight.Node.IsActive;

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.Press(Menu.Hub.selectLevel.btnAutoFight);
        begun();
        game.Click("AutoFight/Yes");
        game.RunUntil(() => !IsOffered, limitSeconds: 20);
        earned();
        game.Run(0.5);
    }

    /// <summary>The unlock, which a second video while it lasts could not give again.</summary>
    public override void Note(Ledger ledger) => ledger["autofight"] = App.Settings.GetInt(Config.DATA_AUTO_FIGHT);
}
