namespace Tavrin.Engine;

/// <summary>A renderer of flat, unlit, blended things made anew for every frame: sprites, text, lines, particles.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Adds world-space triangles as this camera should see them. Never called in a headless step.</summary>
    public abstract void Draw(DrawList list, Camera camera);
}
