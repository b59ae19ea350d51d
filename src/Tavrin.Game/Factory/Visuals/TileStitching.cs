/*
 * Builds one object per sprite, filling rows of m_col from the left, and hangs them all under its
 * own object. Run tracks the height used in each column and the widest row, then moves every tile
 * by one common shift.
 */
namespace Tavrin.Game;

/// <summary>An authoring tool: lays sprites out edge to edge in a grid under its object.</summary>
public sealed class TileStitching : Component
{
    public List<Sprite> m_sprites = [];
    public int m_col = 7;

    /// <summary>Rows stack upwards.</summary>
    public bool m_reverse;

    /// <summary>Replaces the object's children by the tiles.</summary>
    public void Run()
    {
        foreach (Transform child in Transform.Children.ToArray())
            child.Object.Destroy();

        List<Transform> tiles = [];
        float[] depths = new float[m_col];
        float widest = 0f;
        foreach (Sprite[] row in m_sprites.Chunk(m_col))
        {
            float width = 0f;
            foreach ((int column, Sprite sprite) in row.Index())
            {
                SpriteRenderer tile = new SceneObject(sprite.Name).Add(new SpriteRenderer { Sprite = sprite });
                Vector2 size = tile.ShownSize;
                // Tiles are placed by their centres. In a column, a tile of height 2 gets depth 1,
                // and one of height 4 after it gets 2 + 4 / 2 = 4.
                float depth = depths[column] + size.Y / 2f;
                tile.Transform.LocalPosition = new(width + size.X / 2f, m_reverse ? depth : -depth, 0f);
                tiles.Add(tile.Transform);
                width += size.X;
                depths[column] += size.Y;
            }

            widest = MathF.Max(widest, width);
        }

        // The shift waits for the final sizes. It centres the widest row on x = 0 and puts the
        // grid's lowest edge at y = 0.
        var shift = new Vector3(-widest / 2f, m_reverse ? 0f : depths.Max(), 0f);
        foreach (Transform tile in tiles)
        {
            tile.LocalPosition += shift;
            Object.With(tile.Object);
        }
    }
}
