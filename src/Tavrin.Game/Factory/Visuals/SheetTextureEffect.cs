namespace Tavrin.Game;

/// <summary>Gives its object a random cell of a texture sheet, and a random turn, whenever it is enabled.</summary>
public sealed class SheetTextureEffect : Component
{
    private static readonly Dictionary<(int Col, int Row, int Index), PropertyBlock> Blocks = [];

    public int m_row = 4;
    public int m_col = 4;

    /// <summary>How many cells are used, counted from the first.</summary>
    public int all = 16;

    /// <summary>Rows count from the top of the texture.</summary>
    public bool m_top = true;

    public TurnAxis m_axis;

    private Renderer? m_renderer;

    static SheetTextureEffect() => World.OnReset(Blocks.Clear);

    /// <summary>The axis that the effect turns about, if any.</summary>
    public enum TurnAxis
    {
        None = 0,
        X = 1,
        Y = 2,
        Z = 4,
    }

    public static PropertyBlock GetMaterialPropertyBlock(int col, int row, int index) =>
        Blocks.TryGetValue((col, row, index), out PropertyBlock? block) ? block : Blocks[(col, row, index)] = new();

    public void Rotation()
    {
        if (m_axis == TurnAxis.None)
            return;

        Vector3 axis = m_axis switch { TurnAxis.X => Vector3.UnitX, TurnAxis.Y => Vector3.UnitY, _ => Vector3.UnitZ };
        Transform.LocalRotation = Rotations.About(axis, Rng.Range(0, 360));
    }

    public void Sheet()
    {
        int drawn = Rng.Range(0, m_row * m_col);
        int index = all == 0 ? 0 : drawn % all;
        (int row, int column) = Math.DivRem(index, m_col);
        float v = m_top ? 1f - (row + 1f) / m_row : (float)row / m_row;

        PropertyBlock block = GetMaterialPropertyBlock(m_col, m_row, index);
        block.Set(PropertyBlock.TextureTransform, new Vector4(1f / m_col, 1f / m_row, (float)column / m_col, v));
        (m_renderer ??= Get<Renderer>())?.SetProperties(block);
    }

    protected override void OnEnabled()
    {
        Rotation();
        Sheet();
    }
}
