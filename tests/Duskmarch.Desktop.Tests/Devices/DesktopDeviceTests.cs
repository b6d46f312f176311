/*
 * Starts two devices over one data folder and a third over a full one, to see when an id is shared
 * and when it is lost.
 */
using Duskmarch.Desktop.Devices;
using Duskmarch.Engine.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Desktop.Tests.Devices;

public sealed class DesktopDeviceTests
{
    [Fact]
    public void The_id_is_kept_across_starts_and_a_full_disk_only_keeps_it_from_being_kept()
    {
        var disk = new MemoryDataFolder();
        var id = new DesktopDevice(disk, NullLogger.Instance).Id;
        Assert.Equal(id, new DesktopDevice(disk, NullLogger.Instance).Id);

        var full = new MemoryDataFolder { IsFull = true };
        var device = new DesktopDevice(full, NullLogger.Instance);
        var unkept = device.Id;
        // Space coming back changes nothing for this device: it keeps the id it has and writes no
        // file.
        full.IsFull = false;

        Assert.Equal((32, unkept, false), (unkept.Length, device.Id, full.Exists("device-id.txt")));
        Assert.NotEqual(id, unkept);
    }
}
