/*
 * Moves the strip of pages and keeps the dots and arrows in step with it. Arrows and swipes both
 * end in TurnBy, which changes the current tab's page and slides there, while GotoStage jumps to
 * the remembered page at once. The page number changes before the slide, so it names the page
 * being moved to, not the one in view.
 */
namespace Duskmarch.Game.Menu.Bag;

// Turning the pages. Each tab remembers the one that it showed last.
public sealed partial class GridSlotUI
{
    private const float timeScoll = 0.25f;

    /// <summary>The strip of pages that slides behind the grid's window.</summary>
    public Box pages = null!;

    /// <summary>The distance from one page to the next.</summary>
    public float offset;
    public SwipeManager swipe = null!;
    public Button btnPre = null!;
    public Button btnNext = null!;
    public Node[] dotSlot = [];

    private readonly int[] currentStage = new int[BagTab.Count];

    /// <summary>
    /// A reference into the array, so that assigning to Page updates the current tab's entry. It
    /// follows currTab by itself.
    /// </summary>
    private ref int Page => ref currentStage[equipStatic.currTab];

    private bool canSwipe => !App.Tweens.IsTweening(pages);

    public void OnClickBtnPre() => TurnBy(-1);

    public void OnClickBtnNext() => TurnBy(1);

    public void GotoStage()
    {
        // A slide still running would go on moving the strip after the jump.
        App.Tweens.Kill(pages);
        ScrollTo(-offset * Page);
        ShowDot();
    }

    protected override void OnStart()
    {
        btnPre.OnPress(OnClickBtnPre);
        btnNext.OnPress(OnClickBtnNext);
    }

    protected override void OnFrame()
    {
        var step = swipe.swipeDirection switch
        {
            SwipeState.Left => 1,
            SwipeState.Right => -1,
            _ => 0,
        };
        // A swipe counts only if it began on this grid, not on something lying over it, and only
        // once the last slide is over. The arrows do not wait.
        if (step != 0 && canSwipe && App.Ui.TopAt(swipe.firstPressPos)?.IsWithin(Node) == true)
            TurnBy(step);
    }

    private void TurnBy(int step)
    {
        // Swipes are not held back by the disabled arrows, so the ends are checked here: -1 on
        // page 0 does nothing.
        if (Page + step is < 0 or >= PageCount)
            return;
        Page += step;
        ShowDot();
        App.Tweens.Kill(pages);
        // Starts from where the strip is now, so an interrupted slide carries on without a jump.
        // With an offset of 514, page 2 lies at -1028.
        Tween.Value(pages, pages.Offset.X, -offset * Page, timeScoll, ScrollTo).InRealTime();
    }

    private void ScrollTo(float x) => pages.Offset = new(x, 0);

    private void ShowDot()
    {
        foreach (var (page, dot) in dotSlot.Index())
            dot.IsActive = page == Page;
        btnPre.IsInteractable = Page > 0;
        btnNext.IsInteractable = Page < PageCount - 1;
    }
}
