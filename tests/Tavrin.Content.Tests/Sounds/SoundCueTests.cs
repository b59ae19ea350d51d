/*
 * Listens to what the game plays as things happen: music is told by its clip's name, an effect by
 * how long the mixed output lasts. An effect test calls Quieten, causes the event, and compares
 * Heard with the expected clip's Seconds. Heard uses up the sound it measures, so the next call
 * hears only what has started since.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class SoundCueTests : IDisposable
{
    private readonly Driver driver = new();

    public SoundCueTests() => driver.Advance();

    private static string? Playing => SoundManager.Instance.backgroundTeller?.Clip?.Name;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ThePlantsTuneGivesWayToTheTownsWhileThePlayerIsInTown()
    {
        Assert.Equal(Sounds.PlantMusic, Playing);

        CommunityManager.Instance.Enter();
        driver.RunUntil(() => Playing == Sounds.TownMusic, limit: 2);
        Assert.True(SoundManager.Instance.backgroundTeller!.Loop);

        driver.Run(3);
        CommunityManager.Instance.Exit();
        driver.RunUntil(() => Playing == Sounds.PlantMusic, limit: 2);
    }

    [Fact]
    public void ALevelGainedIsHeardButALoadedLevelIsNot()
    {
        Quieten();

        GameData.Instance.level += 1;
        GameData.Instance.exp = 0;
        // Equal to two decimals only, since a clip's last audible sample may come a little before
        // its end.
        Assert.Equal(Seconds(Sounds.LevelUp), Heard(), 2);

        // A jump of three levels stands for a loaded game and must stay silent.
        GameData.Instance.level += 3;
        GameData.Instance.exp = 0;
        Assert.Equal(0, Heard());
    }

    [Fact]
    public void ARepairIsHeardAsItStartsAndAsItEnds()
    {
        Quieten();
        Assert.True(FactoryManager.Instance.TryGetErrorMachine(out ConveyorMachinePlaceholder? broken));

        broken.OnRepair();
        driver.Step();
        Assert.Equal(Seconds(Sounds.Repair), Heard(), 2);

        // Heard has already played out the starting sound, so what is measured next is the closing
        // one alone.
        driver.RunUntil(() => !broken.IsRepairing, limit: 60);
        Assert.Equal(Seconds(Sounds.Repaired), Heard(), 2);
    }

    [Fact]
    public void AFacilityThatStandsBuiltIsHeardWithItsDust()
    {
        Quieten();

        EffectHelp.Instance.PlayEffect(FactoryFacility.BuildingEffect, Vector3.Zero, 2f);
        driver.Step(2);
        Assert.Equal(Seconds(Sounds.Build), Heard(), 2);
    }

    [Theory]
    [InlineData(MiniGameGetPanel.Failed, Sounds.Lose)]
    [InlineData(MiniGameGetPanel.AllCleared, Sounds.Win)]
    public void TheSortingGamesEndSoundsLikeItsResult(int kind, string sound)
    {
        Quieten();

        driver.Open<MiniGameGetPanel>(new object?[] { kind });
        Assert.Equal(Seconds(sound), Heard(), 2);
    }

    /// <summary>Mutes the music, makes every effect ready, and plays out whatever waited to be heard.</summary>
    private static void Quieten()
    {
        // Music would fill the whole buffer and hide where an effect ends.
        SoundManager.Instance.SetVolume(0f, AudioGroup.Background);
        foreach (string path in Resources.Catalog.Paths.Where(path => path.StartsWith("Sounds/", StringComparison.Ordinal)))
            _ = Resources.Load<AudioClip>(path)?.Samples;
        _ = Heard();
        // Without proven silence, a length measured later could belong to an earlier sound.
        Assert.Equal(0, Heard());
    }

    /// <summary>
    /// A clip's samples are counted once per moment, not once per channel, so no division by the
    /// channels is needed here, unlike in Heard.
    /// </summary>
    private static double Seconds(string sound) => Resources.Load<AudioClip>(sound)!.Samples.Length / (double)AudioOutput.SampleRate;

    /// <returns>The seconds until the last sound of what plays now dies away; 0 for silence.</returns>
    private static double Heard()
    {
        float[] buffer = new float[5 * AudioOutput.SampleRate * AudioOutput.Channels];
        AudioOutput.Mix(buffer);
        // Gives -1 when all is silent, which the next line turns into 0. The buffer holds five
        // seconds, so a longer sound would be measured as five.
        int last = Array.FindLastIndex(buffer, sample => sample != 0f);
        return (last + 1) / AudioOutput.Channels / (double)AudioOutput.SampleRate;
    }
}
