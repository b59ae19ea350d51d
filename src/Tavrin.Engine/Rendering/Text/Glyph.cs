namespace Tavrin.Engine;

/// <summary>A character in a font, and its width in ems. One without a font takes room and shows nothing.</summary>
internal readonly record struct Glyph(Font? Font, ushort Id, float Advance);
