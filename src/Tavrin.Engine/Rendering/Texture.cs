namespace Tavrin.Engine;

/// <summary>Premultiplied RGBA pixels. The first row is at v = 0.</summary>
public sealed class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether coordinates outside 0..1 wrap round instead of holding the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>The rows changed since a renderer last took them; none when First is not below End.</summary>
    public (int First, int End) ChangedRows { get; private set; } = (0, height);

    /// <summary>Rises with every change, for renderers that keep what they drew with it.</summary>
    public int Version { get; private set; }

    public void MarkChanged(int firstRow, int rowCount)
    {
        ChangedRows = (Math.Min(ChangedRows.First, firstRow), Math.Max(ChangedRows.End, firstRow + rowCount));
        Version++;
    }

    public void MarkUploaded() => ChangedRows = (Height, 0);
}
