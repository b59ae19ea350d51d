namespace Tavrin.Engine;

/// <summary>Something that a canvas draws and that a pointer can hit.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour. It belongs to the control that shows its state on this graphic.</summary>
    [field: Transient]
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether pointers stop here. A transparent graphic stops them too.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Neither drawn nor hit, while the component goes on updating.</summary>
    public bool Culled { get; set; }

    /// <summary>Drawn without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>The hit shape: whether a point of the rectangle's own space belongs to the graphic.</summary>
    public virtual bool Contains(Vector2 local) => UiRect.Rect.Contains(local);

    /// <summary>
    /// Adds triangles in the rectangle's own space. Called for every drawn frame, and in a step only where a panel is
    /// painted ahead, whose triangles are thrown away.
    /// </summary>
    protected abstract void BuildMesh(UiMesh mesh);

    internal void Draw(UiMesh mesh) => BuildMesh(mesh);
}
