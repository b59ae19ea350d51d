using static Tavrin.Content.Synth;

namespace Tavrin.Content;

/// <summary>The instruments of the game's tunes: each takes a pitch and a length in seconds.</summary>
public static class Band
{
    /// <summary>A soft wooden bar, for tunes: its ring outlasts short notes a little.</summary>
    public static Sound Marimba(double pitch, double seconds) =>
        Note(pitch, Math.Max(seconds, 0.25) + 0.35, 0.1, 0, 0.12).Struck(0.003);

    /// <summary>A small glassy bell, bright and short.</summary>
    public static Sound Bell(double pitch, double seconds) =>
        Note(pitch, Math.Max(seconds, 0.2) + 0.25, 0.05, 0.25).Struck(0.002).Gain(0.8);

    /// <summary>A round plucked bass.</summary>
    public static Sound Bass(double pitch, double seconds) => Note(pitch, seconds + 0.08, 0.55, 0.2).Struck(0.006).Gain(1.1);

    /// <summary>A quiet held organ for the chords behind the tune.</summary>
    public static Sound Pad(double pitch, double seconds) => Note(pitch, seconds + 0.3, 0.25).Held(0.25, 0.45).Gain(0.16);

    /// <summary>A short chord on a soft keyboard, off the beat.</summary>
    public static Sound Stab(double pitch, double seconds) => Note(pitch, 0.22, 0.3, 0.1).Struck(0.004).Gain(0.22);

    /// <summary>The drums: a soft kick, a shaker, a wood block, and a hand clap.</summary>
    public static readonly IReadOnlyDictionary<char, Func<Sound>> Kit = new Dictionary<char, Func<Sound>>
    {
        ['k'] = () => Glide(150, 48, 0.2).Struck(0.002).Gain(0.9),
        ['h'] = () => Noise(7000, 0.05).Struck(0.004).Gain(0.22),
        ['t'] = () => Note(Pitch(26), 0.06, 0.3).Struck(0.0008).Gain(0.18),
        ['c'] = () => Noise(2200, 0.12).Struck(0.002).Gain(0.22),
    };
}
