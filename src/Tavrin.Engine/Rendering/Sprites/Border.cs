namespace Tavrin.Engine;

/// <summary>The edges of a sprite that keep their size when it is stretched, in its design units.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all)
        : this(all, all, all, all)
    {
    }

    public bool IsEmpty => this == default;
}
