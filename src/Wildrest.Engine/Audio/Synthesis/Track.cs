/*
 * Reads a line of notes written as text into timed notes with frequencies. ReadNotes splits the
 * text into words, matches each against the pattern from Word and moves a running beat along,
 * while FrequencyOf turns names into hertz. It is an iterator, so a bad word throws only when the
 * reader reaches it, after the notes before it have been handed out.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wildrest.Engine.Audio.Synthesis;

/// <summary>Its times are in beats.</summary>
internal readonly record struct Note(float Start, float Length, float Frequency, float Volume);

/// <summary>A line of notes for one instrument. Its times are in beats.</summary>
internal sealed partial record Track
{
    /// <summary>
    /// A letter's index is its distance from C in semitones; the spaces stand for the black keys. E
    /// is at 4 and F at 5.
    /// </summary>
    private const string Letters = "C D EF G A B";
    private const float ConcertPitch = 440;
    private const int ConcertOctave = 4;
    private const float AccentVolume = 1.4f;

    public string Instrument { get; init; } = "";

    /// <summary>Such as "C4 E4:2 - | C3+G3+Eb4:4!": notes, lengths in steps, rests, bar lines, chords and accents.</summary>
    public string Notes { get; init; } = "";

    public float Step { get; init; } = 1;
    public float Start { get; init; }
    public int Times { get; init; } = 1;
    public float Transpose { get; init; }
    public float Volume { get; init; } = 1;

    /// <exception cref="FormatException"/>
    public IEnumerable<Note> ReadNotes()
    {
        var words = Notes.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        var beat = Start;
        foreach (var word in Enumerable.Repeat(words, Times).SelectMany(once => once))
        {
            if (Word().Match(word) is not { Success: true, Groups: var parts })
                throw new FormatException($"'{word}' is not a note, a chord or a rest.");
            var steps = parts["steps"].Success ? float.Parse(parts["steps"].Value, CultureInfo.InvariantCulture) : 1;
            var volume = parts["accent"].Success ? Volume * AccentVolume : Volume;
            // A chord's notes are captures of one group and share a start, as the beat moves on
            // only after the loop. A rest has no captures, so it only moves the beat.
            foreach (Capture name in parts["note"].Captures)
                yield return new Note(beat, steps * Step, FrequencyOf(name.Value), volume);
            beat += steps * Step;
        }
    }

    [GeneratedRegex(@"^(-|(?<note>[A-G][#b]?\d)(\+(?<note>[A-G][#b]?\d))*)(:(?<steps>\d*\.?\d+))?(?<accent>!)?$")]
    private static partial Regex Word();

    private float FrequencyOf(string name)
    {
        var accidental = name.Count('#') - name.Count('b');
        var octave = name[^1] - '0';
        // C4 is 0 - 9 + 0, nine semitones below A4, or about 261.6 Hz.
        var fromConcertPitch = Letters.IndexOf(name[0]) - Letters.IndexOf('A') + 12 * (octave - ConcertOctave);
        return ConcertPitch * Tone.Semitones(fromConcertPitch + accidental + Transpose);
    }
}
