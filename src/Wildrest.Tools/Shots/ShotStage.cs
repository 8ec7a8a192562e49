/*
 * Runs a scripted game and saves the pictures asked for as PNG files. Play runs the script, which
 * calls Take at each named moment, and Take captures a frame only while that name is still in
 * _wanted. A name leaves the list as it is taken, so whatever is left after the script makes Play
 * throw.
 */
using Raylib_cs;
using Wildrest.Desktop.Window;
using Wildrest.Engine.Platform;

namespace Wildrest.Tools.Shots;

/// <summary>A fresh game on the stepped clock, in the real window. Frames are drawn only for a picture.</summary>
internal sealed class ShotStage : SteppedHost
{
    private readonly string _folder;
    private readonly IReadOnlyList<string> _declared;
    private readonly List<string> _wanted;
    private FramePainter _painter;

    public ShotStage(string folder, IReadOnlyList<string> declared, IEnumerable<string> wanted, bool debug = false)
        : base(debug: debug)
    {
        _folder = folder;
        _declared = declared;
        _wanted = [.. wanted];
        _painter = NewPainter();
        // A painter is disposed when its runtime ends, so a restart needs one built on the new
        // runtime.
        Restarted += () => _painter = NewPainter();
    }

    /// <summary>Steps one frame, and saves it if this picture was asked for.</summary>
    public void Take(string name)
    {
        if (!_declared.Contains(name))
            throw new ArgumentException($"'{name}' is not named in the method's [Shot].");
        // Stepping comes before the check, so the game passes through the same frames whichever
        // pictures are wanted.
        Step();
        if (!_wanted.Remove(name))
            return;

        var image = _painter.Capture();
        try
        {
            var file = Path.Combine(_folder, name + ".png");
            if (!Raylib.ExportImage(image, file))
                throw new IOException($"{file} could not be written.");
            // The file is already written, so a picture that fails here or as blank stays in the
            // folder.
            Log.ThrowFaults();
            if (IsBlank(image))
                throw new InvalidOperationException($"{file} is blank.");
            Console.WriteLine($"saved {file}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Play(Action<ShotStage> script)
    {
        script(this);
        // A script for a single picture may leave out Take.
        if (_declared is [var only] && _wanted.Count > 0)
            Take(only);
        if (_wanted.Count > 0)
            throw new InvalidOperationException($"Never taken: {string.Join(", ", _wanted)}.");
    }

    private static bool IsBlank(Image image)
    {
        var first = Raylib.GetImageColor(image, 0, 0);
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            var pixel = Raylib.GetImageColor(image, x, y);
            if ((pixel.R, pixel.G, pixel.B) != (first.R, first.G, first.B))
                return false;
        }
        return true;
    }

    private FramePainter NewPainter()
    {
        var painter = new FramePainter(Runtime);
        Runtime.Ended += painter.Dispose;
        return painter;
    }
}
