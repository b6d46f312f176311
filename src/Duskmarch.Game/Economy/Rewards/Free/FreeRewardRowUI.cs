/*
 * Runs one row of the free reward ladder from saved settings: a taken mark, and for a wait a time
 * stamp with the seconds that were left at that moment. FreeRewardUI calls SetData when the page
 * is enabled, and CheckNext on its rows after a claim, because taking one row makes the following
 * one current. OnFrame counts down while the page is shown; OnDisable saves the rest, and WaitLeft
 * takes the time away off it.
 */
namespace Duskmarch.Game.Economy.Rewards.Free;

/// <summary>One row of free rewards: closed, counting down, open or taken.</summary>
public sealed class FreeRewardRowUI : Component
{
    private const string StampKey = "CountTimeFree";
    private const string WaitKey = "CurCountTimeFree";

    public Image face = null!;
    public Label txtTitle = null!;
    public Node content = null!;
    public Node tick = null!;
    public Button btnFree = null!;
    public Node timeBox = null!;
    public Label txtTime = null!;

    private int id;
    private Action<int>? callback;
    private float timeDelay;

    /// <summary>Seconds until the row opens.</summary>
    private float timer;
    private int _shownSeconds;

    private bool IsNext => !IsTaken(id) && (id == 0 || IsTaken(id - 1));

    /// <summary>
    /// The saved seconds may stay behind, because WaitLeft reads them only when the stamp exists.
    /// </summary>
    public static void Reset(int row)
    {
        App.Settings.SetInt(Config.DATA_FREE_REWARD + row, 0);
        App.Settings.Delete(StampKey + row);
    }

    public static void MarkTaken(int row) => App.Settings.SetInt(Config.DATA_FREE_REWARD + row, 1);

    public void SetData(int id, Action<int> callback, float minutes)
    {
        (this.id, this.callback, timeDelay) = (id, callback, minutes);
        CheckNext();
    }

    public void CheckNext()
    {
        timer = IsNext && id > 0 ? WaitLeft() : 0;
        tick.IsActive = IsTaken(id);
        face.Picture = IsNext ? KitArt.CardLit : KitArt.Card;
        btnFree.HideButton(IsNext);
        ShowWait();
    }

    protected override void OnCreate() => btnFree.Clicked += OnclickFree;

    protected override void OnFrame()
    {
        if (timer <= 0)
            return;
        timer = Math.Max(0, timer - App.Clock.Delta);
        // Zero is tested apart from the rounded value: at 0.4 the text already says 0, so reaching
        // 0 would change nothing and the button would not appear.
        if (timer == 0 || (int)MathF.Round(timer) != _shownSeconds)
            ShowWait();
    }

    // The wait goes on by the wall clock while the page is hidden.
    protected override void OnDisable()
    {
        // A current row whose wait is over is saved too, with 0 seconds; without a stamp WaitLeft
        // would start the whole wait again.
        if (id == 0 || !IsNext)
            return;
        MyUtils.SetTimeNow(StampKey + id);
        App.Settings.SetFloat(WaitKey + id, timer);
    }

    private static bool IsTaken(int row) => App.Settings.GetInt(Config.DATA_FREE_REWARD + row) == 1;

    private float WaitLeft()
    {
        var whole = (float)TimeSpan.FromMinutes(timeDelay).TotalSeconds;
        if (!App.Settings.Has(StampKey + id))
            return whole;
        var away = (float)MyUtils.GetTimeFromNow(StampKey + id).TotalSeconds;
        // With a wait of 300 seconds and 200 saved, 50 away leave 150 and 250 away leave 0. The
        // upper bound keeps a clock that was set back from stretching the wait.
        return Math.Clamp(App.Settings.GetFloat(WaitKey + id) - away, 0, whole);
    }

    private void ShowWait()
    {
        timeBox.IsActive = timer > 0;
        btnFree.Node.IsActive = !timeBox.IsActive;
        _shownSeconds = (int)MathF.Round(timer);
        txtTime.Text = MyUtils.CountDownTimer(_shownSeconds);
        if (timer == 0)
            App.Settings.Delete(StampKey + id);
    }

    private void OnclickFree() => ManagerAds.Ins.ShowRewardedVideo(CompleteVideo);

    /// <summary>The callback marks the row as taken, together with its rewards.</summary>
    private void CompleteVideo(bool rewarded)
    {
        if (rewarded)
            callback?.Invoke(id);
    }
}
