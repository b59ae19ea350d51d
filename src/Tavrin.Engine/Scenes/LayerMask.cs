namespace Tavrin.Engine;

/// <summary>A set of the 32 layers that objects can be on. The engine names two; the game numbers its own from 8.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int DefaultLayer = 0;
    public const int UiLayer = 5;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
