using System.Collections.Concurrent;

namespace Tavrin.Content;

/// <summary>A colourless shape. Solids compare by value, so equal ones are cut into triangles only once.</summary>
internal abstract record Solid
{
    private static readonly ConcurrentDictionary<Solid, Surface> Surfaces = [];

    /// <summary>How much is cut from the edges, for the solids that have any.</summary>
    public float Bevel { get; init; }

    /// <summary>How many sides stand for a circle, for the solids that are round.</summary>
    public int Sides { get; init; }

    public bool Faceted { get; init; }

    public Surface ToSurface() => Surfaces.GetOrAdd(this, static solid =>
    {
        var surface = new Surface(solid.Faceted);
        solid.Cut(surface);
        return surface;
    });

    protected abstract void Cut(Surface surface);
}
