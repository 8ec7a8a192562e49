using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wildrest.Desktop.Window;

/// <summary>Decides what becomes of raylib's warnings.</summary>
internal static unsafe class RaylibLog
{
    // The numbers are GLFW's errors for no OpenGL at all, no such version, and no usable pixel format.
    private static readonly string[] NoContextSigns =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    /// <summary>
    /// When the window cannot be made, raylib logs a warning and then crashes on the missing window. That warning is
    /// the last chance to leave with a sentence, and unlike a probe it is right on every system.
    /// </summary>
    public static void ExitIfWindowFails()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&WhileOpening);
    }

    public static void PrintWarnings()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Print);
    }

    public static void IgnoreWarnings() => Raylib.SetTraceLogLevel(TraceLogLevel.None);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WhileOpening(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW"))
            Leave("Wildrest needs a display, and none could be opened.");
        if (NoContextSigns.Any(message.Contains))
            Leave("Wildrest needs OpenGL 3.3, which this display does not offer.");
    }

    private static void Leave(string sentence)
    {
        Console.Error.WriteLine(sentence);
        Environment.Exit(1);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Print(int level, sbyte* format, sbyte* arguments) =>
        Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
}
