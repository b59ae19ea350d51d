namespace Tavrin.Framework;

/// <summary>The kinds of sound that have a volume of their own.</summary>
public enum AudioGroup
{
    All = 0,
    Background = 1,
    Effect = 2,
    UI = 3,
}
