namespace Tavrin.Engine;

/// <summary>Something that cameras can see. It only describes; a host that has a picture to make draws it.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Live = [];

    [Setting] private PropertyBlock? overrides;
    private int slot;

    /// <summary>Every enabled renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => Live;

    public Material Material { get; set; } = Material.Default;

    /// <summary>Among blended things, higher orders are drawn later.</summary>
    public int SortingOrder { get; set; }

    public string SortingLayer { get; set; } = "Default";

    /// <summary>This renderer's departures from its material.</summary>
    public PropertyBlock Properties => overrides ??= new();

    public bool HasProperties => overrides is { IsEmpty: false };

    /// <summary>Replaces the departures by a copy of a block; none clears them.</summary>
    public void SetProperties(PropertyBlock? block)
    {
        if (block is null)
            overrides?.Clear();
        else if (block != overrides)
            Properties.CopyFrom(block);
    }

    /// <summary>The value in effect: the renderer's, else the material's, else the fallback.</summary>
    public Vector4 GetProperty(string name, Vector4 fallback = default)
    {
        Vector4 inherited = Material.Properties.Get(name, fallback);
        return overrides?.Get(name, inherited) ?? inherited;
    }

    protected override void OnEnabled()
    {
        slot = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisabled()
    {
        Live[slot] = Live[^1];
        Live[slot].slot = slot;
        Live.RemoveAt(Live.Count - 1);
    }
}
