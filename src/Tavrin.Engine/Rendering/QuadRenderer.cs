namespace Tavrin.Engine;

/// <summary>A renderer of flat, unlit, blended things made anew for every frame: sprites, text, lines, particles.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Multiplies all that it draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>Is not hidden by meshes in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>Adds world-space triangles as this camera should see them. Never called in a headless step.</summary>
    public abstract void Draw(DrawList list, Camera camera);

    /// <summary>Puts the list into this renderer's state, and gives the colour to draw in.</summary>
    protected Color Begin(DrawList list)
    {
        list.Current = list.Current with { Additive = Additive || Material.Blend == Blend.Additive, OnTop = OnTop };
        return Color * Color.FromVector(GetProperty(PropertyBlock.Tint, Vector4.One));
    }
}
