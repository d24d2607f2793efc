using Tovalen.Desktop;

namespace Tovalen.Desktop.Tests;

public sealed class NativeHeapTests
{
    // The call must reach glibc's mallopt with a parameter it knows, or the window grows level after level again.
    [Fact]
    public void The_large_block_threshold_is_fixed_on_linux_and_left_alone_elsewhere()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.KeepLargeBlocksMapped());
    }
}
