/*
 * Builds the bag's grid as a strip of three pages side by side, seen through a clipped window one
 * page wide, with arrows and dots beneath. Build makes the GridSlotUI, fills in its cells, strip,
 * dots and buttons, and adds it to the panel together with the SwipeManager that it reads. Turning
 * a page only moves the strip, so the page width here and the controller's offset must stay equal.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Bag;

/// <summary>The bag's grid.</summary>
internal static class BagLayout
{
    private const int Columns = 5;
    /// <summary>
    /// Four rows, from 20 cells in 5 columns. The division drops a remainder, so the columns must
    /// divide the page evenly.
    /// </summary>
    private const int Rows = GridSlotUI.CellsPerPage / Columns;
    private const float CellSize = 94;
    private const float CellGap = 8;

    // The selection mark reaches beyond its cell, and must not be clipped.
    private const float PageMargin = 6;
    /// <summary>
    /// The last column has no gap after it, hence the one taken off: 5 * 102 - 8 + 12 = 514. The
    /// height is 4 * 102 - 8 + 12 = 412 in the same way.
    /// </summary>
    private const float PageWidth = Columns * (CellSize + CellGap) - CellGap + 2 * PageMargin;
    private const float PageHeight = Rows * (CellSize + CellGap) - CellGap + 2 * PageMargin;

    public static Image Build(EquipStatic owner)
    {
        var grid = owner.gridSlotUI = new GridSlotUI { equipStatic = owner, offset = PageWidth };
        // All 60 cells exist from the start, in page order, so cell 20 is the first of the second
        // page.
        grid.gridItem = Many(GridSlotUI.PageCount * GridSlotUI.CellsPerPage, number => BagCell(owner, number));
        // Without a gap, each page begins exactly 514 after the one before, which is the distance
        // that the controller scrolls.
        grid.pages = Row([.. grid.gridItem.Chunk(GridSlotUI.CellsPerPage).Select(Page)])
            .Gap(0)
            .At(Anchor.Left)
            .Size(PageWidth * GridSlotUI.PageCount, PageHeight);
        // Must be allocated before the dots are made below, as each writes its lit disc straight
        // into an element.
        grid.dotSlot = new Node[GridSlotUI.PageCount];

        return Inset(
                Stack(grid.pages).Named("Window").Size(PageWidth, PageHeight).Blocking().Having(new Clip()),
                Row(
                    grid.btnPre = IconButton(Icons.Left, size: 42),
                    Many(GridSlotUI.PageCount, page => Dot(out grid.dotSlot[page])),
                    grid.btnNext = IconButton(Icons.Right, size: 42)
                )
            )
            .Named("Bag")
            .Gap(2)
            .Pad(8)
            .Having(grid)
            .Having(grid.swipe = new SwipeManager());
    }

    private static Child Page(BagItem[] cells) =>
        Grid(Columns, cells).Gap(CellGap).Pad(PageMargin).Size(PageWidth, PageHeight);

    private static BagItem BagCell(EquipStatic owner, int number)
    {
        var item = new BagItem { equipStatic = owner, cell = Cell(CellSize).Named($"Cell{number}") };
        // The whole cell is the button, so an empty or locked cell takes taps too.
        item.btn = Clickable(item.cell);
        item.toggleTick = Tick().Hidden();
        item.cell.With(
            Icon(Icons.Lock, 44).Tint(Color.Hex(0x8E84A8)).At(Anchor.Centre).As(out item.imgLock),
            item.toggleTick
        );
        // Added once the button and the tick box are set, because BagItem.OnStart subscribes to
        // both.
        return item.cell.Node.Add(item);
    }

    // It covers its cell, so that a tap anywhere on the item ticks it.
    private static Toggle Tick()
    {
        var mark = Icon(Icons.Check, 38).At(Anchor.Centre, 3, 3);
        var face = Art(KitArt.Field).Size(34).At(Anchor.TopRight, -2, -2).With(mark);
        var tick = Layer(face).Named("Tick").At(Anchor.Centre).Node.Add(new Toggle(mark.Node));
        tick.Face = face;
        return tick;
    }

    /// <summary>
    /// The gold disc covers a dull one of the same size, so hiding the lit node leaves the dull dot
    /// in view.
    /// </summary>
    private static Image Dot(out Node lit) =>
        Art(KitArt.Disc).Tint(Theme.Raised).Size(14).With(Art(KitArt.Disc).Tint(Theme.Gold).Size(14).As(out lit));
}
