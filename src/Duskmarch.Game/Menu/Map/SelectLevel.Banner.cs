/*
 * Fills the banner with the hero's icon and level, the player's name and avatar, and the season
 * tag. OnStart loads the hero and avatar, while the name and season are also refreshed by server
 * events for as long as the page is enabled.
 */
using Duskmarch.Game.Menu.Avatar;

namespace Duskmarch.Game.Menu.Map;

public sealed partial class SelectLevel
{
    private const int LastFramedRank = 3;

    public Label txtNameHero = null!;
    public Label txtLevelHero = null!;
    public Label txtSeason = null!;
    public Image imgHero = null!;
    public Image imgFrameAvatar1 = null!;
    public Image imgFrameAvatar2 = null!;
    public Image iconGradeHero = null!;

    public void LoadDataHero()
    {
        var hero = MapControl.Ins.Hero;
        var level = hero.LoadRecord().currentLevel;
        iconGradeHero.Picture = hero.dataSkill.iconAtk;
        txtLevelHero.SetTerm("Level {0}", level + 1);
        // The server gets the level counted from zero, while the label shows one more: a stored 4
        // reads as level 5.
        Server.Level = level;
    }

    /// <summary>Frames the avatar for the player's place in the last season.</summary>
    public void LoadAvatarFrame()
    {
        // A rank outside 0 to 3 is written back as 0, not just drawn so: rank 7 becomes 0 and
        // picks back0 and rim0.
        if (Server.rank is < 0 or > LastFramedRank)
            Server.rank = 0;
        imgFrameAvatar1.Picture = App.Art[$"Menu/Frames/back{Server.rank}"];
        imgFrameAvatar2.Picture = App.Art[$"Menu/Frames/rim{Server.rank}"];
    }

    public void UpdateNameUser()
    {
        // Only the placeholder is translated: a player may well be called "Shop".
        if (Server.User_Id.Length == 0)
            txtNameHero.Term = Server.User_Name;
        else
            txtNameHero.Text = Server.User_Name;
    }

    private void ShowSeason()
    {
        txtSeason.SetTerm("Season{0}", $" {Server.session}");
        // Switching the label's parent takes the whole tag away, not only its words.
        txtSeason.Node.Parent!.IsActive = Server.session > 0;
    }

    private void LoadAvatar() => imgHero.Picture = Avatars.Current;
}
