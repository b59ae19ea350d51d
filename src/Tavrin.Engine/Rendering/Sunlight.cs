namespace Tavrin.Engine;

/// <summary>The light of a scene: one sun shining along its object's +Z, and the sky and ground around it.</summary>
public sealed class Sunlight : Component
{
    private static readonly List<Sunlight> Live = [];

    /// <summary>With the sky, and some fifty degrees high, it shows flat ground in about its own colour.</summary>
    public Color Sun { get; set; } = new(0.45f, 0.38f, 0.22f);

    /// <summary>The ambient light on faces that look up.</summary>
    public Color Sky { get; set; } = new(0.68f, 0.73f, 0.84f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color Ground { get; set; } = new(0.72f, 0.70f, 0.72f);

    public bool CastsShadows { get; set; } = true;

    /// <summary>It lights the cameras that see any of these layers.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The newest enabled light that serves a camera.</summary>
    public static Sunlight? For(Camera camera) => Live.FindLast(light => (light.Layers.Bits & camera.Layers.Bits) != 0);

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
