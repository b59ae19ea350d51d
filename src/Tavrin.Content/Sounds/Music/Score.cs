using System.Globalization;

namespace Tavrin.Content;

/// <summary>
/// A tune written as lines of steps. A token is a note such as "c5" or "f#4", notes sounding together such as
/// "c4+e4+g4", or "." for a rest; "*3" makes it last three steps, and "|" between bars is only for the eye.
/// </summary>
public sealed class Score(double beatsPerMinute, int stepsPerBeat = 2)
{
    private static readonly int[] Letters = [9, 11, 0, 2, 4, 5, 7];

    private readonly List<Sound> sounds = [];

    /// <summary>Seconds in one step.</summary>
    public double Step { get; } = 60 / beatsPerMinute / stepsPerBeat;

    public IReadOnlyList<Sound> Sounds => sounds;

    private int StepsPerBar => 4 * stepsPerBeat;

    /// <summary>The seconds of so many bars of four beats.</summary>
    public double Bars(int count) => count * StepsPerBar * Step;

    /// <summary>Plays a line on an instrument, which is given each note's pitch and length.</summary>
    public Score Part(string line, Func<double, double, Sound> instrument)
    {
        int step = 0;
        foreach (string token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (IsBarLine(token, step, line))
                continue;

            string notes = token.Split('*')[0];
            int length = Length(token);
            if (notes != ".")
            {
                foreach (string note in notes.Split('+'))
                    sounds.Add(instrument(Synth.Pitch(Semitones(note)), length * Step).At(step * Step));
            }

            step += length;
        }

        return this;
    }

    /// <summary>Plays a line of drums: a token is a step, and each of its letters a drum of <paramref name="kit"/>.</summary>
    public Score Beat(string line, IReadOnlyDictionary<char, Func<Sound>> kit)
    {
        int step = 0;
        foreach (string token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (IsBarLine(token, step, line))
                continue;

            foreach (char hit in token)
            {
                if (kit.TryGetValue(hit, out Func<Sound>? drum))
                    sounds.Add(drum().At(step * Step));
            }

            step++;
        }

        return this;
    }

    /// <summary>
    /// A line that plays a pattern of one bar, such as ". x . x", on each bar's chord; "x" stands for the chord, and
    /// a bar of two chords, such as "a3+c4+e4/b3+d4+g4", changes halfway.
    /// </summary>
    public static string Comp(IEnumerable<string> bars, string pattern)
    {
        string[] tokens = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int steps = tokens.Sum(Length);
        List<string> line = [];
        foreach (string[] chords in bars.Select(bar => bar.Split('/')))
        {
            int step = 0;
            foreach (string token in tokens)
            {
                line.Add(token.Replace("x", chords[Math.Min(step * chords.Length / steps, chords.Length - 1)], StringComparison.Ordinal));
                step += Length(token);
            }
        }

        return string.Join(' ', line);
    }

    /// <summary>Semitones from middle C: "c4" is 0, "a4" is 9, "c#5" is 13, "bb3" is -2.</summary>
    public static int Semitones(string note)
    {
        int semitones = Letters[note[0] - 'a'];
        int octave = note[^1] - '0';
        if (note.Length == 3)
            semitones += note[1] == '#' ? 1 : -1;
        return semitones + (octave - 4) * 12;
    }

    /// <summary>Whether the token is a bar line, which must fall where a bar ends.</summary>
    private bool IsBarLine(string token, int step, string line)
    {
        if (token != "|")
            return false;
        if (step % StepsPerBar != 0)
            throw new FormatException($"A bar ends off the beat, after {step} steps, in \"{line}\"");
        return true;
    }

    private static int Length(string token) =>
        token.Split('*') is [_, string length] ? int.Parse(length, CultureInfo.InvariantCulture) : 1;
}
