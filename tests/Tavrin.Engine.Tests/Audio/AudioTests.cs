/*
 * Mixes a loop and a one-shot of the same clip into a buffer and checks the sum, the group's level
 * and the silence after disabling.
 */
namespace Tavrin.Engine.Tests;

public sealed class AudioTests : WorldTest
{
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-20f, 0.05f)]
    [InlineData(-80f, 0f)]
    public void ALoopGoesOnAtItsGroupsLevelAndAOneShotEnds(float decibels, float level)
    {
        // A level of -20 decibels means a factor of 0.1. At -80 the factor 0.0001 would still show
        // in the fourth decimal, so that level has to be full silence.
        var mixer = new AudioMixer(new MixerGroup("Master/Music", "MusicLevel"));
        mixer.SetLevel("MusicLevel", decibels);
        var clip = new AudioClip("hum", () => [0.5f, 0.5f]);
        Assert.NotEmpty(clip.Samples);
        AudioSource source = SceneObject.Spawn("speaker")
            .Add(new AudioSource { Clip = clip, Loop = true, Group = mixer.FindGroups("Music")[0] });
        source.Play();
        source.PlayOneShot(clip);

        float[] buffer = new float[10];
        AudioOutput.Mix(buffer);
        // Both sounds add up at the start; by the end of the buffer the loop alone is left.
        Assert.Equal(2 * level, buffer[0], 4);
        Assert.Equal(level, buffer[^1], 4);

        source.Enabled = false;
        AudioOutput.Mix(buffer);
        // The buffer still held the last mix, so Mix must overwrite it and not add to it.
        Assert.Equal(new float[10], buffer);
    }
}
