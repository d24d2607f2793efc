using Tovalen.Platform.Assets;

namespace Tovalen.Platform.Tests.Assets;

public sealed class DiskSpaceTests
{
    // The fall-back answer turns the free-space check off, so the system's own answer must come through.
    [Fact]
    public void The_free_bytes_of_a_folder_not_made_yet_are_those_of_the_disk_it_will_be_on()
    {
        var temp = Path.GetTempPath();
        var free = DiskSpace.FreeBytesAt(Path.Combine(temp, "tovalen-not-made-" + Guid.NewGuid().ToString("N"), "level-packs"));

        Assert.InRange(free, 1, long.MaxValue - 1);
        Assert.InRange(free, new DriveInfo(temp).AvailableFreeSpace / 2, new DriveInfo(temp).TotalSize);
    }
}
