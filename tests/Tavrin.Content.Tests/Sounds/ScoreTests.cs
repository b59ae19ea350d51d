/*
 * Checks the notation that Score turns into timed sounds: note names, parts, drum beats and chord
 * patterns. The tests supply sounds whose level is simply their pitch or a constant, so the level
 * read back from score.Sounds tells which note or drum made each one.
 */
namespace Tavrin.Content.Tests;

public sealed class ScoreTests
{
    [Theory]
    [InlineData("c4", 0)]
    [InlineData("a4", 9)]
    [InlineData("c#5", 13)]
    [InlineData("bb3", -2)]
    [InlineData("e2", -20)]
    public void ANoteIsCountedInSemitonesFromMiddleC(string note, int semitones) =>
        Assert.Equal(semitones, Score.Semitones(note));

    [Fact]
    public void NotesTakeTheirStepsAndChordsSoundTogether()
    {
        var score = new Score(beatsPerMinute: 120);
        // The first bar fills 3 + 5 = 8 steps of 0.25 seconds, so the chord that opens the second
        // starts at 2.0.
        score.Part("c4*3 .*5 | e4+g4 . .*6", (pitch, seconds) => new Sound(seconds, _ => pitch));

        Assert.Equal(0.25, score.Step);
        Assert.Equal(
            [(0.0, 0.75, 0), (2.0, 0.25, 4), (2.0, 0.25, 7)],
            score.Sounds.Select(sound => (sound.Start, sound.Seconds, Semitones(sound.Level(0)))));
    }

    [Fact]
    public void ABarThatEndsOffTheBeatIsRefused()
    {
        var score = new Score(96);
        // The first bars here hold 7 steps and 3 steps.
        Assert.Throws<FormatException>(() => score.Part("c4*3 . . . . | c4", (_, seconds) => new Sound(seconds, _ => 0)));
        Assert.Throws<FormatException>(() => score.Beat("k . . | k", new Dictionary<char, Func<Sound>>()));
    }

    [Fact]
    public void DrumsFallOnTheirStepsAndTogetherWhereTheyShareOne()
    {
        var score = new Score(beatsPerMinute: 120);
        var kit = new Dictionary<char, Func<Sound>> { ['k'] = () => new Sound(0.1, _ => 1), ['h'] = () => new Sound(0.1, _ => 2) };
        // Written together, k and h share step 8, at 2.0 seconds; the h after them falls on step
        // 9, at 2.25.
        score.Beat("k . . . . . . . | kh h", kit);

        Assert.Equal([(0.0, 1.0), (2.0, 1.0), (2.0, 2.0), (2.25, 2.0)], score.Sounds.Select(sound => (sound.Start, sound.Level(0))));
    }

    [Fact]
    public void AChordPatternFollowsEachBarAndChangesHalfwayThroughABarOfTwo() => Assert.Equal(
        ". c4+e4 . a3+d4 . c4 . c4",
        Score.Comp(["c4+e4/a3+d4", "c4"], ". x . x"));

    /// <summary>
    /// Turns a frequency back into semitones, twelve to each doubling; rounding drops the
    /// floating-point error.
    /// </summary>
    private static int Semitones(double pitch) => (int)Math.Round(12 * Math.Log2(pitch / Synth.Pitch(0)));
}
