/*
 * Opens the sound output and lets raylib's audio thread fetch samples from the Mixer through a
 * native callback. TryOpen constructs a device only once raylib reports the output ready, and
 * Dispose unloads the stream before closing the output.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Wildrest.Desktop.Window;
using Wildrest.Engine.Audio;

namespace Wildrest.Desktop.Sound;

/// <summary>The system's sound output, which pulls its samples from a <see cref="Mixer"/>.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FloatBits = 32;
    private const int Stereo = 2;

    private readonly AudioStream _stream;
    /// <summary>
    /// Held in a field because native code has only a bare pointer to it; if the delegate were
    /// collected, the next callback would crash.
    /// </summary>
    private readonly Fill _fill;

    private SoundDevice()
    {
        // A stereo frame is two 32-bit floats, the same layout as a Vector2, so the mixer writes
        // straight into raylib's buffer.
        _fill = (buffer, frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, FloatBits, Stereo);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill);
        Raylib.SetAudioStreamCallback(_stream, callback);
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Fill(void* buffer, uint frames);

    public Mixer Mixer { get; } = new();

    /// <summary>Null when the machine has no sound output.</summary>
    public static SoundDevice? TryOpen()
    {
        RaylibLog.IgnoreWarnings();
        using (new MutedErrorOutput())
            Raylib.InitAudioDevice();
        RaylibLog.PrintWarnings();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_fill);
    }
}
