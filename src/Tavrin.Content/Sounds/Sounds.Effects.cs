using static Tavrin.Content.Synth;

namespace Tavrin.Content;

// The sounds of the plant's big moments and of the sorting game's ending.
public static partial class Sounds
{
    private static void AddEffects(this ResourceCatalog catalog)
    {
        // Three mallet knocks on a board, then a bright chord: it stands.
        catalog.AddEffect(Build, () =>
        [
            .. new[] { 0, 0.12, 0.24 }.Select(at => Glide(260, 120, 0.09).Struck(0.001).At(at)),
            .. new[] { 0, 0.12, 0.24 }.Select(at => Noise(1500, 0.04).Struck(0.0005).Gain(0.3).At(at)),
            Note(Pitch(12), 0.5, 0.3).Struck().Gain(0.5).At(0.38),
            Note(Pitch(16), 0.5, 0.3).Struck().Gain(0.5).At(0.38),
            Note(Pitch(19), 0.6, 0.3).Struck().Gain(0.5).At(0.38),
            Note(Pitch(24), 0.7, 0.2).Struck().Gain(0.5).At(0.44),
        ]);

        // A run up the major chord that lands on a ringing octave, with a glitter on top.
        catalog.AddEffect(LevelUp, () =>
        [
            .. new[] { 12, 16, 19, 24, 28 }.Select((note, i) => Note(Pitch(note), 0.18, 0.3).Struck().At(i * 0.07)),
            Note(Pitch(31), 0.8, 0.25, 0.1).Struck().At(0.35),
            Note(Pitch(19), 0.8, 0.3).Struck().Gain(0.5).At(0.35),
            .. new[] { 36, 40, 43 }.Select((note, i) => Note(Pitch(note), 0.25).Struck().Gain(0.25).At(0.45 + i * 0.06)),
        ]);

        // A spanner's clank on steel, and the ratchet turning.
        catalog.AddEffect(Repair, () =>
        [
            Glide(320, 160, 0.1).Struck(0.001).Gain(0.35),
            Note(1180, 0.45).Struck(0.0008).Gain(0.5),
            Note(1870, 0.35).Struck(0.0008).Gain(0.35),
            Note(2950, 0.2).Struck(0.0008).Gain(0.2),
            .. Enumerable.Range(0, 4).Select(i => Noise(3000, 0.03).Struck(0.0005).Gain(0.45).At(0.16 + i * 0.06)),
        ]);

        // Two rising chimes: it runs again.
        catalog.AddEffect(Repaired, () =>
        [
            Note(Pitch(19), 0.25, 0.3).Struck(),
            Note(Pitch(26), 0.45, 0.3).Struck().At(0.1),
            Note(Pitch(31), 0.4).Struck().Gain(0.3).At(0.12),
        ]);

        // A little fanfare: a quick run to a held major chord with a shimmer.
        catalog.AddEffect(Win, () =>
        [
            .. new[] { 7, 12, 16, 19 }.Select((note, i) => Note(Pitch(note), 0.16, 0.4, 0.1).Struck().At(i * 0.09)),
            .. new[] { 12, 16, 19, 24 }.Select(note => Note(Pitch(note), 0.9, 0.3, 0.1).Held(0.02, 0.5).Gain(0.35).At(0.36)),
            Note(Pitch(36), 0.9, 0.2).Struck().Gain(0.4).At(0.36),
            Noise(6000, 0.5).Held(0.05, 0.4).Gain(0.06).At(0.36),
        ]);

        // A kindly "aw": three notes that sag, and a slow slide down.
        catalog.AddEffect(Lose, () =>
        [
            Note(Pitch(7), 0.3, 0.35, 0.1).Struck(0.01),
            Note(Pitch(6), 0.3, 0.35, 0.1).Struck(0.01).At(0.26),
            Note(Pitch(5), 0.3, 0.35, 0.1).Struck(0.01).At(0.52),
            Glide(Pitch(4), Pitch(-1), 0.8).Struck(0.01).At(0.78),
            Note(Pitch(-20), 0.9, 0.5).Struck(0.01).Gain(0.4).At(0.78),
        ]);
    }
}
