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
        if (!isGoodMoment || allocated - _allocatedAtTrim < BurstBytes)
            return;
        _allocatedAtTrim = allocated;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
