/*
 * Ages two cached streams by ending frames and looks up just one, so the other outlives its keep
 * time and is released.
 */
using Wildrest.Desktop.Drawing;

namespace Wildrest.Tests.Desktop;

public sealed class GpuCacheTests
{
    [Fact]
    public void Only_what_has_gone_unused_is_released()
    {
        using var cache = new GpuCache<string, MemoryStream>(keepFrames: 10);
        var (used, idle) = (cache.Add("used", new()), cache.Add("idle", new()));

        for (var frame = 0; frame < 20; frame++)
        {
            Assert.True(cache.TryGet("used", out _));
            cache.EndFrame();
        }

        // A disposed MemoryStream reports CanRead as false.
        Assert.Equal((true, false), (used.CanRead, idle.CanRead));
        Assert.False(cache.TryGet("idle", out _));
    }
}
