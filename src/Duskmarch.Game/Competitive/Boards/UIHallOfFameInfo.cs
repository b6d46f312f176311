/*
 * Fills one card of the hall with a season's winner and runs its like button. Init comes first,
 * since it sets the season that IsRate, the daily reset and the like all read. A press on the
 * button asks for a rewarded video, and only a completed one saves the like with its gift, tells
 * the server and raises Liked. The new count reaches the label when ShowLikes is next called.
 */
using System.Globalization;

namespace Duskmarch.Game.Competitive.Boards;

/// <summary>One season's winner, whom the player may like once a day, after a video, for a small reward.</summary>
public sealed class UIHallOfFameInfo : Component
{
    private const string LikedKey = "RATE_HALLOFFAME";
    private const string DayMarker = "HallOfFame";
    private const float FloatHeight = 10;
    private const float FloatSeconds = 2;

    public Node content = null!;
    public Node comingsoon = null!;
    public Node posHero = null!;
    public Image imgBanner = null!;
    public Label txtSeason = null!;
    public Label txtDateTime = null!;
    public Label txtScore = null!;
    public Label txtUserName = null!;
    public Label txtRate = null!;
    public Button btnRate = null!;

    private SeasonInfo _season = new();

    public event Action? Liked;

    /// <summary>Whether this winner has been liked today.</summary>
    public bool IsRate
    {
        // Keyed by the winner and not by the season, so a player who won twice has one like shared
        // by both cards. Any stored value but 1 reads as not liked.
        get => App.Settings.GetInt(LikedKey + _season.user_id) == 1;
        private set => App.Settings.SetInt(LikedKey + _season.user_id, value ? 1 : 0);
    }

    /// <param name="season">Null for a season still to come.</param>
    /// <param name="i">The card's place in the hall.</param>
    public void Init(SeasonInfo? season, int i)
    {
        comingsoon.IsActive = season is null;
        content.IsActive = posHero.IsActive = txtSeason.Node.Parent!.IsActive = season is not null;
        imgBanner.Picture = App.Art[season is null ? "Boards/Hall/bannerBare" : "Boards/Hall/banner"];
        // The card's place is also its delay, so the banners bob out of step: card 0 starts
        // without waiting, card 3 waits 3.
        Float(delay: i);
        if (season is null)
            return;

        _season = season;
        txtSeason.SetTerm("Season{0}", $" {season.name.ConvertStringToInt()}");
        txtDateTime.Text = DatesOf(season);
        txtScore.Text = $"{season.score}";
        txtUserName.Text = season.username;
        ShowHero();
        // The reset precedes ShowLikes, so on a new day the button is drawn as pressable again.
        CheckResetDaily();
        ShowLikes();
    }

    public void ShowLikes()
    {
        txtRate.Text = $"{_season.rate}";
        btnRate.IsInteractable = !IsRate;
    }

    protected override void OnCreate() => btnRate.OnPress(OnClickRate);

    private static string DatesOf(SeasonInfo season)
    {
        // A time that cannot be parsed leaves the dates blank, and the rest of the card is still
        // filled.
        try
        {
            return $"({Date(season.start_time)} - {Date(season.end_time)})";
        }
        catch (FormatException)
        {
            return "";
        }

        static string Date(string time) =>
            ServerManager.ConvertStringTime(time).ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
    }

    private void ShowHero()
    {
        // Keeps the hero within Player1 to Player5: 0 or a negative index gives Player1, and one
        // beyond the range gives Player5.
        var heroType = HeroType.Player1 + Math.Clamp(_season.hero, 0, HeroType.Player5 - HeroType.Player1);
        posHero.Add(new EquipPlayerInfo { heroType = heroType }).ChangeSkill(_season.skin);
    }

    private void Float(int delay)
    {
        var banner = Box.Of(imgBanner.Node);
        banner.Offset = new(0, -FloatHeight);
        Tween
            .Value(this, -FloatHeight, 0, FloatSeconds, height => banner.Offset = new(0, height))
            .After(delay)
            .Looped(Tween.Forever, LoopMode.ThereAndBack);
    }

    private void CheckResetDaily()
    {
        if (MyUtils.TryBeginDay(DayMarker + _season.user_id))
            IsRate = false;
    }

    private void OnClickRate() => ManagerAds.Ins.ShowRewardedVideo(ConpleteVideo);

    private void ConpleteVideo(bool complete)
    {
        if (!complete)
            return;

        // The day's mark and the reward are one deed; the reward popup only shows it.
        var reward = LikeReward.Roll();
        MyUtils.Deed("like", () =>
        {
            IsRate = true;
            GiftControl.Ins.SaveGift(reward);
        });
        ServerManager.Instance.SetHallOfFame(_season.user_id, 1);
        // Raised by hand before Liked, so that a handler that calls ShowLikes draws the new count
        // without asking the server.
        _season.rate++;
        Liked?.Invoke();
        GiftControl.Ins.Show(reward);
    }
}
