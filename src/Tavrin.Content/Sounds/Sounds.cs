using static Tavrin.Content.Synth;

namespace Tavrin.Content;

/// <summary>The game's sounds by resource path, with the mixer and the manager that play them.</summary>
public static partial class Sounds
{
    public const string Upgrade = "Sounds/Upgrade";
    public const string Stamp = "Sounds/Stamp";
    public const string Tap = "Sounds/Tap";
    public const string Coin = "Sounds/Coin";
    public const string Prize = "Sounds/Prize";
    public const string Build = "Sounds/Build";
    public const string LevelUp = "Sounds/LevelUp";
    public const string Repair = "Sounds/Repair";
    public const string Repaired = "Sounds/Repaired";
    public const string Win = "Sounds/Win";
    public const string Lose = "Sounds/Lose";
    public const string Merge = PieceTemplates.MergeSound;

    public const string PlantMusic = "Music/Plant";
    public const string TownMusic = "Music/Town";

    public static void AddSounds(this ResourceCatalog catalog)
    {
        catalog.AddAsset(AudioManager.MixerPath, Mixer);

        // A rubber stamp: a dull thump with a slap of paper.
        catalog.AddEffect(Stamp, () => [Glide(220, 70, 0.18).Struck(), Noise(1800, 0.05).Struck(0.0005).Gain(0.4)]);

        // Two bright chimes, a fourth apart.
        catalog.AddEffect(Coin, () => [Note(Pitch(23), 0.1).Struck(), Note(Pitch(28), 0.4, 0.3).Struck().At(0.07)]);

        // A quick major chord, upwards.
        catalog.AddEffect(Prize, () =>
            [Note(Pitch(12), 0.12).Struck(), Note(Pitch(16), 0.12).Struck().At(0.05), Note(Pitch(19), 0.3).Struck().At(0.1)]);

        // A wooden pop: a rising bubble over a short knock.
        catalog.AddEffect(Tap, () =>
        [
            Glide(520, 1100, 0.11).Struck(),
            Note(Pitch(0), 0.07, 0.4).Struck().Gain(0.5),
            Noise(3000, 0.02).Struck(0.0005).Gain(0.2),
        ]);

        // Two clicks of a ratchet, and a swoop up to a chime.
        catalog.AddEffect(Upgrade, () =>
        [
            Noise(2400, 0.03).Struck(0.0005).Gain(0.4),
            Noise(3200, 0.03).Struck(0.0005).Gain(0.4).At(0.05),
            Glide(400, 1050, 0.16).Struck().Gain(0.6).At(0.05),
            Note(Pitch(24), 0.35, 0.3).Struck().At(0.17),
        ]);

        catalog.AddEffects();
        catalog.AddAsset(PlantMusic, () => new AudioClip(PlantMusic, PlantTune.Render));
        catalog.AddAsset(TownMusic, () => new AudioClip(TownMusic, TownTune.Render));
    }

    public static SceneObject Manager()
    {
        // The mixer is given here, or the stored volumes would be skipped when nothing sounds before the first step.
        var manager = new SoundManager { mixer = Resources.Load<AudioMixer>(AudioManager.MixerPath) };
        return new SceneObject(nameof(SoundManager)).Add(manager).Object
            .Add<TapSound>().Object.Add<LevelUpSound>().Object.Add<PlaceMusic>().Object;
    }

    private static AudioMixer Mixer() => new(
        new MixerGroup(AudioManager.BackgroundGroup, AudioManager.BackgroundKey),
        new MixerGroup("Master/Effect", AudioManager.EffectKey),
        new MixerGroup($"Master/{AudioManager.UiGroup}", AudioManager.UiKey));

    private static void AddEffect(this ResourceCatalog catalog, string path, Func<Sound[]> sounds) =>
        catalog.AddAsset(path, () => new AudioClip(path, () => Sound.Render(sounds())));
}
