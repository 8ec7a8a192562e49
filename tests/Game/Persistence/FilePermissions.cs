using System.Runtime.InteropServices;

namespace Wildrest.Tests.Game.Persistence;

/// <summary>Makes file permissions bind this thread and those that it starts, even when the tests run as root on Linux.</summary>
internal sealed class FilePermissions : IDisposable
{
    private const uint CapabilityVersion = 0x20080522;
    private const uint OverridePermissions = 1 << 1;
    private const uint ReadAnything = 1 << 2;

    private readonly uint[] _header = [CapabilityVersion, 0];
    private readonly uint[] _before = new uint[6];

    public FilePermissions()
    {
        Assert.Equal(0, capget(_header, _before));
        Assert.Equal(0, capset(_header, [_before[0] & ~(OverridePermissions | ReadAnything), .. _before[1..]]));
    }

    public void Dispose() => Assert.Equal(0, capset(_header, _before));

    [DllImport("libc")]
    private static extern int capget(uint[] header, [Out] uint[] sets);

    [DllImport("libc")]
    private static extern int capset(uint[] header, uint[] sets);
}
