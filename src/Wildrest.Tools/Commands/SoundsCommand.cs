/*
 * Renders sound recipes to WAV files that ordinary players can open. Run loads the clips inside a
 * SteppedHost, which stays alive until the last file is written, and AsWave encodes the samples as
 * 16-bit mono. An InvalidDataException stops the run with its message and exit code 1.
 */
using System.CommandLine;
using Wildrest.Engine.Audio;
using Wildrest.Engine.Platform;

namespace Wildrest.Tools.Commands;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        var paths = new Argument<string[]>("PATH") { Description = "Recipes in content/sounds; all when left out." };
        var command = new Command("sounds", "Writes sounds to DIR/PATH.wav.") { folder, paths };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(paths) ?? []));
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] paths)
    {
        using var host = new SteppedHost();
        try
        {
            // Clips are loaded one at a time as the loop reaches them, so files saved before a bad
            // recipe remain.
            foreach (var clip in (paths.Length > 0 ? paths : SoundClip.List()).Select(SoundClip.Load))
            {
                var file = Path.Combine(folder.FullName, clip.Path + ".wav");
                // Result blocks until the samples are ready.
                AtomicFile.Write(file, AsWave(clip.Samples.Result));
                Console.WriteLine($"saved {file} ({clip.Length:0.00} s)");
            }
            return 0;
        }
        catch (InvalidDataException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }
    }

    /// <summary>
    /// Lays out a 44-byte header followed by the samples. The RIFF size leaves out its own 8
    /// leading bytes, hence 36 plus the data: 1000 samples give 2000 bytes of data, a size field of
    /// 2036 and a file of 2044. The field types matter, since BinaryWriter writes as many bytes as
    /// the type has, in the little-endian order that the format requires.
    /// </summary>
    private static byte[] AsWave(float[] samples)
    {
        const short IntegerFormat = 1;
        const short Mono = 1;
        const int FormatLength = 16;
        const int HeadersLength = 36;

        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // The u8 literals are written as bare bytes, whereas a string would get a length in front
        // of it.
        writer.Write("RIFF"u8);
        writer.Write(HeadersLength + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(IntegerFormat);
        writer.Write(Mono);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        // Samples are expected between -1 and 1; the cast drops the fraction, so 0.5 becomes
        // 16383.
        foreach (var sample in samples)
            writer.Write((short)(sample * short.MaxValue));
        return bytes.ToArray();
    }
}
