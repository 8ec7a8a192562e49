using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>
/// Whether file modes bind this process. Root on Linux reads every file through two capabilities; they are held per
/// thread, and a process started from a thread whose bounding set lacks them can never gain them.
/// </summary>
internal static class FileModes
{
    private const int ReadBound = 23;
    private const int DropBound = 24;
    private const uint CapabilityVersion = 0x20080522;
    private static readonly int[] Overrides = [OverridePermissions, ReadAnything];
    private const int OverridePermissions = 1;
    private const int ReadAnything = 2;
    private const uint OverrideMask = (1 << OverridePermissions) | (1 << ReadAnything);

    /// <summary>Whether this thread may read a file whatever its mode says.</summary>
    public static bool AreOverridden =>
        OperatingSystem.IsWindows()
        || (OperatingSystem.IsLinux() ? (Capabilities()[0] & OverrideMask) != 0 : Environment.IsPrivilegedProcess);

    /// <summary>
    /// Runs this command again, in a process that file modes bind, from a thread that has given up the capabilities
    /// that override them; it shares this one's output.
    /// </summary>
    /// <returns>Its exit code; null, with the reason, where that cannot be done.</returns>
    public static int? RunBound(out string? reason)
    {
        reason = null;
        if (!AreOverridden)
            return null;
        if (!OperatingSystem.IsLinux())
        {
            reason = "only on Linux can a process give up reading every file";
            return null;
        }
        if (Overrides.All(capability => prctl(ReadBound, (nuint)capability, 0, 0, 0) != 1))
        {
            reason = "this process cannot give up reading every file";
            return null;
        }
        (int? Code, string? Reason) outcome = default;
        var starter = new Thread(() => outcome = StartBound());
        starter.Start();
        starter.Join();
        reason = outcome.Reason;
        return outcome.Code;
    }

    /// <summary>On a thread of its own, which keeps the loss until it ends.</summary>
    private static (int? Code, string? Reason) StartBound()
    {
        var sets = Capabilities();
        sets[2] &= ~OverrideMask;
        if (
            Overrides.Any(capability => prctl(DropBound, (nuint)capability, 0, 0, 0) != 0)
            || capset(Header(), sets) != 0
        )
            return (
                null,
                $"the capabilities that read every file cannot be dropped: error {Marshal.GetLastPInvokeError()}"
            );
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        foreach (var argument in Environment.GetCommandLineArgs())
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return (process.ExitCode, null);
    }

    /// <returns>The effective, permitted and inheritable sets of the calling thread, low and high words.</returns>
    private static uint[] Capabilities()
    {
        var sets = new uint[6];
        return capget(Header(), sets) == 0
            ? sets
            : throw new IOException($"capget: error {Marshal.GetLastPInvokeError()}");
    }

    private static uint[] Header() => [CapabilityVersion, 0];

    [DllImport("libc", SetLastError = true)]
    private static extern int prctl(int option, nuint argument2, nuint argument3, nuint argument4, nuint argument5);

    [DllImport("libc", SetLastError = true)]
    private static extern int capget(uint[] header, [Out] uint[] sets);

    [DllImport("libc", SetLastError = true)]
    private static extern int capset(uint[] header, uint[] sets);
}
