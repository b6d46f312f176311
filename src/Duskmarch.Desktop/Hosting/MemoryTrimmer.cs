using Duskmarch.Game.Hosting;

namespace Duskmarch.Desktop.Hosting;

/// <summary>
/// Gives memory back after a burst of loading. Synthesis and rasterising leave much garbage, and since steady frames
/// allocate nothing, the collector would never get round to it by itself. Trimming stops the game for a few
/// frames, so it waits for a fight to end.
/// </summary>
internal sealed class MemoryTrimmer
{
    private const int FramesBetweenLooks = 20;
    private const long BurstBytes = 40 << 20;
    private const long QuietBytes = 256 << 10;

    // Behind a fight's cover a collection is not seen, and it spares the fight one of its own, which would also leave
    // the heap some 20 MB larger.
    private const long CoveredBurstBytes = 8 << 20;

    private long _allocatedAtTrim;
    private long _allocatedAtLook;

    public void Watch(long frame)
    {
        if (frame % FramesBetweenLooks != 0)
            return;
        var allocated = GC.GetTotalAllocatedBytes();
        var isQuiet = allocated - _allocatedAtLook < QuietBytes;
        _allocatedAtLook = allocated;
        var isGoodMoment = DuskmarchGame.IsBattleCovered || (isQuiet && !DuskmarchGame.IsFighting);
        var burst = DuskmarchGame.IsBattleCovered ? CoveredBurstBytes : BurstBytes;
        if (!isGoodMoment || allocated - _allocatedAtTrim < burst)
            return;
        _allocatedAtTrim = allocated;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
