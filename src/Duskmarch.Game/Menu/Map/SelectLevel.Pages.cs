/*
 * Turns the world map's pages and draws the player's progress on them. LoadataMap runs each time
 * the page is enabled: it reads the progress, sets up the level buttons and opens the current
 * stage. Arrows and swipes also end in GotoStage, which sets currStage, shows one page, and
 * refreshes the dots, the fade and the lit road. GotoStage reads MapControl's dataMap, so the map
 * data must be loaded first.
 */
namespace Duskmarch.Game.Menu.Map;

// The world map: one page for each stage.
public sealed partial class SelectLevel
{
    private const float FadeSeconds = 1;
    /// <summary>
    /// Each level starts this much after the one before, so the tenth starts its fade at 0.18
    /// seconds.
    /// </summary>
    private const float FadeStagger = 0.02f;
    private const float LightRestSeconds = 1;
    private const float LightLegsPerSecond = 0.7f;

    public StageInfo[] listStage = [];
    public Image imgBgSelect = null!;
    public Image curTransformSelect = null!;
    public Label txtStage = null!;
    public Label txtStageName = null!;
    public Image[] dots = [];
    public Button btnPre = null!;
    public Button btnNext = null!;
    public SwipeManager swipe = null!;

    /// <summary>The lit stretches of road, each from one level to the next.</summary>
    public Node[] listLine = [];

    /// <summary>The light that travels along them, and its trail.</summary>
    public Node effLine = null!;
    public ParticleEmitter _eff = null!;

    public int currStage { get; private set; }

    /// <summary>Reads the player's progress and turns to the stage that was played last.</summary>
    public void LoadataMap()
    {
        var context = MapControl.Ins;
        context.LoadDataMap();
        // Zip stops at the shorter list, so a button without a saved level, or a saved level
        // without a button, is passed over.
        foreach (var (page, stage) in listStage.Zip(context.dataMap.listStage))
        foreach (var (button, level) in page.listLevel.Zip(stage.listLevel))
            button.Init(level.status > DataLevel.Locked, level.star);

        context.GetMapCurrent(out var currentStage, out var currentLevel);
        // As a child of the level's node, the marker is hidden along with that page when another
        // stage is shown.
        curTransformSelect.Node.SetParent(listStage[currentStage].listLevel[currentLevel].Node);
        curTransformSelect.Node.SiblingIndex = 0;
        curTransformSelect.Picture = MapArt.Marker(currentStage, currentLevel);
        GotoStage(currentStage);
    }

    public void OnClickBtnPrePage() => GotoStage(currStage - 1);

    public void OnClickBtnNextPage() => GotoStage(currStage + 1);

    protected override void OnFrame()
    {
        // The direction lasts one frame, and SwipeManager's lower Order lets it run first, so one
        // drag turns one page. Dragging left goes to the next stage.
        if (swipe.swipeDirection is not (SwipeState.Left or SwipeState.Right) || !IsOverMap(swipe.firstPressPos))
            return;
        GotoStage(currStage + (swipe.swipeDirection == SwipeState.Left ? 1 : -1));
    }

    /// <summary>
    /// Tests what lies topmost where the drag began. Only the page itself or something on the
    /// current stage's page counts, so a drag that begins on a popup or another button does not
    /// turn the map.
    /// </summary>
    private bool IsOverMap(Vector2 point) =>
        App.Ui.TopAt(point) is { } top && (top == Node || top.IsWithin(listStage[currStage].page));

    private void GotoStage(int stage)
    {
        // Arrows and swipes pass a neighbour's number unchecked, so a swipe beyond the first or
        // last stage ends here and changes nothing.
        if (stage < 0 || stage >= listStage.Length)
            return;
        currStage = stage;
        imgBgSelect.Picture = MapArt.Page(stage);
        for (var i = 0; i < listStage.Length; i++)
        {
            listStage[i].page.IsActive = i == stage;

            // A page is slow to paint, so the neighbours are started on before they are asked for.
            if (Math.Abs(i - stage) <= 1)
                App.Art.Warm(MapArt.PageSet(i));
        }
        btnPre.Node.IsActive = stage > 0;
        btnNext.Node.IsActive = stage < listStage.Length - 1;
        UpdateDot();
        txtStageName.Term = MapControl.Ins.dataMap.listStage[stage].nameMap;
        FadeLevelsIn(listStage[stage].listLevel);
        ShowLine(stage);
    }

    private void UpdateDot()
    {
        txtStage.SetTerm("Stage {0}", currStage + 1);
        foreach (var (i, dot) in dots.Index())
            dot.Picture = MapArt.Dot(i == currStage);
    }

    private static void FadeLevelsIn(MapInfo[] levels)
    {
        foreach (var (i, level) in levels.Index())
        {
            // Ends a fade still running from an earlier visit, which would otherwise work against
            // the new one on the same group.
            App.Tweens.Kill(level.group);
            level.group.Alpha = 0;
            level.group.FadeTo(1, FadeSeconds).After(i * FadeStagger);
        }
    }

    private void ShowLine(int stage)
    {
        // Stretches lie between levels, so there is one fewer than the count returned: a count of
        // 4 lights three stretches and sends the light through four points of the route. A count
        // of 0 or 1 leaves the road unlit and the light hidden.
        var legs = MapControl.Ins.dataMap.FindPassMissionInStage(stage) - 1;
        for (var i = 0; i < listLine.Length; i++)
            listLine[i].IsActive = i < legs;

        // SendLight starts itself again at each end, so the old run must be killed before a new
        // stage's route begins.
        effLine.KillTweens();
        effLine.Hide();
        if (legs < 1)
            return;
        effLine.Show();
        SendLight(WorldMapLayout.Route[..(legs + 1)]);
    }

    /// <summary>
    /// Runs the light from the first point to the last, then calls itself to repeat until ShowLine
    /// kills the tween. Three legs take 3 / 0.7, about 4.3 seconds, after a rest of one second. The
    /// trail stops before the jump back to the start and plays again only when the move begins.
    /// </summary>
    private void SendLight(Vector2[] route)
    {
        _eff.Stop();
        effLine.Position = route[0];
        effLine
            .MoveAlong(route, (route.Length - 1) / LightLegsPerSecond)
            .Eased(Ease.Linear)
            .After(LightRestSeconds)
            .WhenStarted(_eff.Play)
            .Then(() => SendLight(route));
    }
}
