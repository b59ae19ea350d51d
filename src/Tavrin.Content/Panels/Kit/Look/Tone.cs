namespace Tavrin.Content;

/// <summary>A strong colour as a light top, a body and a deep edge, with the skins that come in it.</summary>
public sealed class Tone(uint light, uint body, uint deep)
{
    public Color Light { get; } = Color.Hex(light);

    public Color Body { get; } = Color.Hex(body);

    public Color Deep { get; } = Color.Hex(deep);

    public Sprite Button => field ??= Skins.Button(this, sunk: 0f);

    public Sprite PressedButton => field ??= Skins.Button(this, sunk: Skins.Travel);

    public Sprite Band => field ??= Skins.Band(this);

    /// <summary>A dark card with a coloured rim, behind a passing remark. Flat, so as not to invite a tap.</summary>
    public Sprite Note => field ??= Skins.Note(this);

    /// <summary>An outlined capsule, for badges and knobs.</summary>
    public Sprite Capsule => field ??= Skins.Capsule(this);

    /// <summary>What fills a <see cref="Skins.Track"/>.</summary>
    public Sprite Bar => field ??= Skins.Bar(this);

    /// <summary>A tile with a coloured rim, for the chosen one of several.</summary>
    public Sprite Tile => field ??= Skins.Tiled(Body, Light.Lighter(0.75f), rim: 7f);
}
