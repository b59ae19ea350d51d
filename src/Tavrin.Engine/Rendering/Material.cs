namespace Tavrin.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is shaded: its vertex colours, times the texture, times the colour property.</summary>
public sealed class Material : Asset
{
    /// <summary>Lit vertex colours: nearly everything in the world, so that it merges and instances freely.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public Texture? Texture { get; init; }

    public Blend Blend { get; init; }

    /// <summary>False for what shines by itself.</summary>
    public bool Lit { get; init; } = true;

    public PropertyBlock Properties { get; init; } = new();
}
