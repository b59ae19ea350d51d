namespace Tavrin.Game;

/// <summary>Scrolls the texture of a belt's renderers together.</summary>
public sealed class UVMover
{
    /// <summary>The distance over which the texture repeats once.</summary>
    private const float texel = 2f;

    private static readonly Vector4 Untiled = new(1f, 1f, 0f, 0f);

    private IReadOnlyList<Renderer> renderers = [];
    private Vector4 offset;

    public void Init(IReadOnlyList<Renderer> renderers)
    {
        this.renderers = renderers;
        if (renderers.Count == 0)
            return;

        offset = renderers[0].Material.Properties.Get(PropertyBlock.TextureTransform, Untiled);
    }

    public void OnUpdate(float dt, float speed) => MoveUvs(speed, dt);

    public void MoveUvs(float speed, float dt)
    {
        if (renderers.Count == 0)
            return;

        // Whole repeats are dropped: after some hours a float would be too coarse for one step's advance.
        offset.Z = (offset.Z + speed * dt / texel) % 1f;
        for (int i = 0; i < renderers.Count; i++)
            renderers[i].Properties.Set(PropertyBlock.TextureTransform, offset);
    }
}
