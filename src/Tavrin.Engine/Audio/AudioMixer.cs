namespace Tavrin.Engine;

/// <summary>Groups of sounds, each with a level in decibels that is set through a named parameter.</summary>
public sealed class AudioMixer(params MixerGroup[] groups) : Asset
{
    /// <summary>The groups whose path holds a text.</summary>
    public MixerGroup[] FindGroups(string pathPart) =>
        Array.FindAll(groups, group => group.Path.Contains(pathPart, StringComparison.Ordinal));

    public void SetLevel(string parameter, float decibels) => GroupOf(parameter).Decibels = decibels;

    public float GetLevel(string parameter) => GroupOf(parameter).Decibels;

    private MixerGroup GroupOf(string parameter) => Array.Find(groups, group => group.Parameter == parameter)
        ?? throw new KeyNotFoundException($"{this} has no parameter '{parameter}'.");
}

[Shared]
public sealed class MixerGroup(string path, string parameter)
{
    /// <summary>At and below this level nothing is heard at all.</summary>
    public const float Silence = -80f;

    public string Path => path;

    public string Parameter => parameter;

    public float Decibels { get; internal set; }

    public float Gain => Decibels <= Silence ? 0f : MathF.Pow(10f, Decibels / 20f);
}
