namespace Tavrin.Engine;

/// <summary>The light of a scene: one sun shining along its object's +Z, and the sky and ground around it.</summary>
public sealed class Sunlight : Component
{
    private static readonly List<Sunlight> Live = [];

    public Color Sun { get; set; } = new(0.52f, 0.47f, 0.38f);

    /// <summary>The ambient light on faces that look up.</summary>
    public Color Sky { get; set; } = new(0.60f, 0.65f, 0.76f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color Ground { get; set; } = new(0.52f, 0.50f, 0.50f);

    public bool CastsShadows { get; set; } = true;

    /// <summary>It lights the cameras that see any of these layers.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The newest enabled light that serves a camera.</summary>
    public static Sunlight? For(Camera camera) => Live.FindLast(light => (light.Layers.Bits & camera.Layers.Bits) != 0);

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
