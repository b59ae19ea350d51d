namespace Tavrin.Engine;

/// <summary>What a track animates: a place, a turn, a scale, or a value that it hands to a setter.</summary>
public enum TrackKind
{
    Move,
    Turn,
    Scale,
    Drive,
}
