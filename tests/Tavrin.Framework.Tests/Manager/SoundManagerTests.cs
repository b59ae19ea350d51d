/*
 * Checks volume settings, track playback and the fade between background tracks. The constructor
 * registers a mixer and spawns the SoundManager; a Step then lets it load the stored volumes. The
 * volume test compares properties, stored preferences and mixer levels, while the playback tests
 * listen to mixed samples or watch the background source over time.
 */
namespace Tavrin.Framework.Tests;

public sealed class SoundManagerTests : WorldTest
{
    /// <summary>
    /// The second name in each pair serves both as the mixer parameter and as the preference key.
    /// </summary>
    private readonly AudioMixer mixer = new(
        new MixerGroup("Master/Background", "BackgroundVolume"),
        new MixerGroup("Master/Effect", "EffectVolume"),
        new MixerGroup("Master/UI", "UiVolume"));

    private readonly SoundManager sound;

    public SoundManagerTests()
    {
        Catalog.AddAsset("AudioMixer/M_O_AudioMixer", () => mixer);
        SceneObject.Spawn("Sound").Add<SoundManager>();
        sound = SoundManager.Instance;
    }

    [Theory]
    [InlineData(1.5f, AudioGroup.UI, 0.8f, 1f, 0.25f)]
    [InlineData(-0.2f, AudioGroup.Background, 0.8f, 0.8f, 0f)]
    [InlineData(0.5f, AudioGroup.All, 0.5f, 0.5f, 0.5f)]
    [InlineData(0.5f, (AudioGroup)4, 0.8f, 0.8f, 0.25f)]
    public void VolumesStartAsStoredAndAreClampedAppliedAndStored(
        float volume, AudioGroup group, float effect, float ui, float background)
    {
        // Must be stored before Step, when the manager reads its volumes. The other two have no
        // stored value and start at 0.8.
        Prefs.SetFloat("BackgroundVolume", 0.25f);
        Step();
        // 1.5 is clamped to 1 and -0.2 to 0; All sets the three volumes together, and an undefined
        // group changes none.
        sound.SetVolume(volume, group);

        Assert.Equal((effect, ui, background), (sound.EffectVolume, sound.UIVolume, sound.BackgroundVolme));
        foreach (var (key, level) in new[] { ("EffectVolume", effect), ("UiVolume", ui), ("BackgroundVolume", background) })
        {
            Assert.Equal(level, Prefs.GetFloat(key, -1f));
            // A volume from 0 to 1 maps linearly to -80 to 0, so 0.25 gives -60.
            Assert.Equal((level - 1f) * 80f, mixer.GetLevel(key), 3);
        }
    }

    [Fact]
    public void ATrackRestartsOnlyWhenItsLoopFlagChanges()
    {
        var ramp = new AudioClip("ramp", () => [0.1f, 0.2f, 0.3f]);
        Assert.NotEmpty(ramp.Samples);
        // Each call plays one frame further. Repeating the same flag goes on to 0.2, and a changed
        // flag starts again at 0.1.
        Assert.Equal([0.1f, 0.2f, 0.1f], [Hear(isLoop: true), Hear(isLoop: true), Hear(isLoop: false)]);

        float Hear(bool isLoop)
        {
            sound.PlayBGaudio(ramp, isLoop);
            float[] frame = new float[AudioOutput.Channels];
            AudioOutput.Mix(frame);
            return frame[0];
        }
    }

    [Fact]
    public void TheNextTrackIsAnotherAndComesInAtTheBottomOfTheFade()
    {
        sound.music = [new("one", () => [0f]), new("two", () => [0f])];
        AudioSource source = sound.backgroundTeller!;
        sound.PlayBGaudio(sound.music[0], isLoop: true);
        // With two tracks the next must always be the other one. Several rounds make a random pick
        // of the same track likely to show up.
        for (int i = 0; i < 5; i++)
        {
            sound.RandomNextMusic();
            // The fade out takes about 0.2 seconds: half volume at 0.1, the new clip at a low
            // volume by 0.22, and full volume again by 0.52.
            Run(0.1);
            Assert.Same(sound.music[i % 2], source.Clip);
            Assert.Equal(0.5f, source.Volume, 2);
            Run(0.12);
            Assert.Same(sound.music[(i + 1) % 2], source.Clip);
            Assert.InRange(source.Volume, 0f, 0.2f);
            Run(0.3);
            Assert.Equal(1f, source.Volume);
        }

        sound.RandomNextMusic();
        Run(0.1);
        // Disabling the manager in the middle of a fade must not leave the music quiet.
        sound.Enabled = false;
        Run(0.05);
        Assert.Equal(1f, source.Volume);
    }
}
