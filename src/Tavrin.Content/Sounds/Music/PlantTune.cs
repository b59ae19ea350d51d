/*
 * Holds a tune as text, a line for each instrument, and renders it to the samples of a loop. Score
 * turns the tokens into timed sounds, and Sound.Render mixes them. Every part starts from step
 * zero, so each must fill the same sixteen bars of eight steps to stay together.
 */
namespace Tavrin.Content;

/// <summary>The plant's tune: an unhurried marimba over a plucked bass in C, sixteen bars that come round again.</summary>
public static class PlantTune
{
    /// <summary>
    /// One entry a bar. Comp adds no bar lines, so a missing entry raises no error but brings all
    /// later chords in a bar early.
    /// </summary>
    private static readonly string[] Chords =
    [
        "c4+e4+g4", "a3+c4+e4", "a3+c4+f4", "b3+d4+g4", "c4+e4+g4", "a3+c4+e4", "a3+d4+f4/b3+d4+g4", "c4+e4+g4",
        "a3+c4+f4", "b3+d4+g4", "b3+e4+g4", "a3+c4+e4", "a3+c4+f4", "b3+d4+g4", "c4+e4+g4", "b3+d4+g4",
    ];

    /// <summary>
    /// The space that ends each piece keeps "|" a token of its own.
    /// </summary>
    private const string Melody =
        "e5*2 g5*2 e5 d5 c5*2 | a4*2 c5*2 e5*3 . | f5*2 e5 d5 c5*2 a4*2 | g4*2 b4 d5 g5*3 . | " +
        "e5*2 g5*2 c6*2 b5 a5 | g5*2 e5*2 c5*3 . | d5*2 f5*2 b4*2 d5*2 | c5*6 .*2 | " +
        "a5*2 g5 f5 a5*2 c6*2 | b5*2 a5 g5 d5*3 . | g5*2 e5 g5 b5*2 g5*2 | a5*4 e5*2 c5*2 | " +
        "f5 a5 c6 a5 f5*2 e5 d5 | d5*2 g5*2 b4*2 d5*2 | e5*2 d5 c5 g5*2 e5*2 | d5*4 b4*2 g4*2";

    private const string Sparkle =
        ".*8 | .*8 | .*8 | .*6 d6 g6 | .*8 | .*8 | .*8 | .*4 g6 e6 c6 . | " +
        ".*8 | .*8 | .*8 | .*6 c6 e6 | .*8 | .*8 | .*8 | .*4 d6 b5 g5 .";

    private const string BassLine =
        "c3*3 . g2*2 c3*2 | a2*3 . e3*2 a2*2 | f2*3 . c3*2 f2*2 | g2*3 . d3*2 g2*2 | " +
        "c3*3 . g2*2 c3*2 | a2*3 . e3*2 a2*2 | d3*3 a2 g2*3 d3 | c3*3 . g2*2 c3*2 | " +
        "f2*3 . c3*2 f2*2 | g2*3 . d3*2 g2*2 | e2*3 . b2*2 e2*2 | a2*3 . e3*2 a2*2 | " +
        "f2*3 . c3*2 f2*2 | g2*3 . d3*2 g2*2 | c3*3 . g2*2 c3*2 | g2*3 . b2*2 d3*2";

    /// <summary>
    /// A "." is no drum in the kit, so it passes as a silent step.
    /// </summary>
    private const string Verse = "k h . h k h . h";
    private const string Chorus = "k h t h kc h t h";

    public static float[] Render()
    {
        var score = new Score(beatsPerMinute: 96);
        score.Part(Melody, Band.Marimba)
            .Part(Sparkle, Band.Bell)
            .Part(BassLine, Band.Bass)
            .Part(Score.Comp(Chords, "x*8"), Band.Pad)
            .Beat(string.Join(" | ", Enumerable.Repeat(Verse, 8).Concat(Enumerable.Repeat(Chorus, 8))), Band.Kit);
        // A step is 60 / 96 / 2 = 0.3125 s, so sixteen bars last 40 s, and notes still ringing
        // then sound over the start.
        return Sound.Render(score.Sounds, score.Bars(16));
    }
}
