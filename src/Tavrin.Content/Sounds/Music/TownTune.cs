/*
 * Writes a looping piece of music as step notation and turns it into samples. Render layers the
 * strings below over the same sixteen bars: melody, a softer lower copy, bass, two chord parts and
 * drums. Each bar fills eight steps in all of them, a dot taking one step and *2 stretching a note
 * over two, so an edit has to keep that sum or the parts drift apart.
 */
namespace Tavrin.Content;

/// <summary>The town's tune: a skipping bell melody over an oom-pah bass in G, sixteen bars that come round again.</summary>
public static class TownTune
{
    private static readonly string[] Chords =
    [
        "g3+b3+d4", "g3+c4+e4", "f#3+a3+d4", "g3+b3+d4", "g3+b3+e4", "g3+c4+e4", "a3+c4+e4/f#3+a3+d4", "g3+b3+d4",
        "g3+c4+e4", "g3+b3+d4", "g3+c4+e4/f#3+a3+d4", "g3+b3+e4", "g3+c4+e4", "g3+b3+d4", "a3+c4+e4/f#3+a3+d4", "g3+b3+d4",
    ];

    private const string Melody =
        "d5 . g5 . b5 a5 g5 . | e5 . g5 . c6*2 b5 a5 | f#5 . a5 . d6*2 c6 a5 | b5*2 g5 . d5*2 .*2 | " +
        "e5 g5 b5 g5 e5*2 d5 e5 | c5 e5 g5 e5 c6*2 b5 a5 | a5*2 c6 a5 f#5*2 d5 f#5 | g5*4 d5 . g4 . | " +
        "e5 . e5 g5 c6*2 g5 . | d5 . d5 g5 b5*2 g5 . | c6 b5 a5 g5 f#5 e5 d5 f#5 | e5*3 b4 e5*2 g5*2 | " +
        "g5 . e5 . c5 e5 g5 c6 | b5 . g5 . d5 g5 b5 d6 | c6*2 a5 e5 d5*2 f#5 a5 | g5*3 . d5 . .*2";

    private const string BassLine =
        "g2*2 . d3*2 . g2 . | c3*2 . g2*2 . c3 . | d3*2 . a2*2 . d3 . | g2*2 . d3*2 . b2 . | " +
        "e2*2 . b2*2 . e3 . | c3*2 . g2*2 . c3 . | a2*2 . e3 d3*2 . f#2 | g2*2 . d3*2 . g2 . | " +
        "c3*2 . g2*2 . c3 . | g2*2 . d3*2 . g2 . | c3*2 . g2 d3*2 . a2 | e2*2 . b2*2 . e3 . | " +
        "c3*2 . g2*2 . c3 . | g2*2 . d3*2 . g2 . | a2*2 . e3 d3*2 . f#2 | g2*2 . d3*2 . d3 .";

    private const string Groove = "kh . th . kh h tc .";

    public static float[] Render()
    {
        var score = new Score(beatsPerMinute: 112);
        // In the marimba's copy, 5 must become 4 before 6 becomes 5, or the sixes would end as
        // fours too. Notes already in octave 4, such as b4, stay where they are, and a length of
        // *5 or *6 would be changed along with the pitches.
        score.Part(Melody, Band.Bell)
            .Part(Melody.Replace("5", "4", StringComparison.Ordinal).Replace("6", "5", StringComparison.Ordinal), Quiet(Band.Marimba))
            .Part(BassLine, Band.Bass)
            .Part(Score.Comp(Chords, ". . x . . . x ."), Band.Stab)
            .Part(Score.Comp(Chords, "x*8"), Quiet(Band.Pad))
            .Beat(string.Join(" | ", Enumerable.Repeat(Groove, 16)), Band.Kit);
        return Sound.Render(score.Sounds, score.Bars(16));
    }

    private static Func<double, double, Sound> Quiet(Func<double, double, Sound> instrument) =>
        (pitch, seconds) => instrument(pitch, seconds).Gain(0.5);
}
