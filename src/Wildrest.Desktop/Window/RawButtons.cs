using System.Runtime.InteropServices;

namespace Wildrest.Desktop.Window;

/// <summary>
/// Every press and release of a pointer button on an X display, from a second connection. raylib keeps only the
/// last state of a button, so it loses a click that begins and ends inside one frame, as a touchpad's tap does.
/// </summary>
internal sealed unsafe partial class RawButtons : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawPress = 15;
    private const int RawRelease = 16;
    private const int MappedButtons = 8;

    private readonly nint _display;
    private readonly byte[] _mapping = new byte[MappedButtons];

    private RawButtons(nint display)
    {
        _display = display;
        var bits = (1 << RawPress) | (1 << RawRelease);
        var mask = new EventMask(AllMasterDevices, sizeof(int), &bits);
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        // Raw events come before the swap that a left-handed player has set up.
        XGetPointerMapping(display, _mapping, MappedButtons);
    }

    /// <summary>Null where there is no X display with the input extension.</summary>
    public static RawButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Xi, out _))
            return null;
        var display = XOpenDisplay(0);
        if (display == 0)
            return null;

        // Before 2.1, raw events stop during the grab that every press begins.
        var (major, minor) = (2, 2);
        if (XIQueryVersion(display, ref major, ref minor) == 0 && minor >= 1)
            return new RawButtons(display);
        XCloseDisplay(display);
        return null;
    }

    /// <summary>Adds what has happened since the last call, over any window. Buttons have X's numbers.</summary>
    public void Read(List<(int Button, bool Down)> changes)
    {
        while (XPending(_display) > 0)
        {
            Event next;
            XNextEvent(_display, &next);
            if (XGetEventData(_display, &next) == 0)
                continue;
            if (next.Kind is RawPress or RawRelease && next.Data->Button is >= 1 and <= MappedButtons and var button)
                changes.Add((_mapping[button - 1], next.Kind == RawPress));
            XFreeEventData(_display, &next);
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XGetPointerMapping(nint display, [Out] byte[] mapping, int length);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, Event* next);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, Event* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, Event* cookie);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    private readonly struct EventMask(int device, int length, int* bits)
    {
        public readonly int Device = device;
        public readonly int Length = length;
        public readonly int* Bits = bits;
    }

    // Only the fields that are read, at their offsets on 64-bit systems.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
