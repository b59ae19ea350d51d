namespace Tavrin.Content;

/// <summary>The plain sounds that all others are mixed from. Pitches are in hertz, lengths in seconds.</summary>
public static class Synth
{
    /// <summary>The pitch so many semitones above middle C.</summary>
    public static double Pitch(int semitones) => 440 * Math.Pow(2, (semitones - 9) / 12.0);

    /// <summary>A steady note. Overtones are the strengths of twice its pitch, three times, and so on.</summary>
    public static Sound Note(double pitch, double seconds, params double[] overtones) => new(seconds, time =>
    {
        double phase = Math.Tau * pitch * time;
        double level = Math.Sin(phase);
        for (int i = 0; i < overtones.Length; i++)
            level += overtones[i] * Math.Sin((i + 2) * phase);
        return level;
    });

    /// <summary>A pure note that glides evenly from one pitch to another.</summary>
    public static Sound Glide(double from, double to, double seconds) =>
        new(seconds, time => Math.Sin(Math.Tau * time * (from + (to - from) * time / (2 * seconds))));

    /// <summary>A hiss with little above a pitch: a rumble when that is low. It is the same every time.</summary>
    public static Sound Noise(double pitch, double seconds) => new(seconds, time =>
    {
        double place = 2 * pitch * time;
        uint knot = (uint)place;
        return double.Lerp(Scatter(knot), Scatter(knot + 1), place - knot);
    });

    /// <summary>A number from -1 to 1 that has nothing to do with its neighbours'.</summary>
    private static double Scatter(uint knot)
    {
        knot *= 0x9E3779B1;
        knot = (knot ^ (knot >> 15)) * 0x85EBCA6B;
        return (int)(knot ^ (knot >> 13)) / (double)int.MaxValue;
    }
}
