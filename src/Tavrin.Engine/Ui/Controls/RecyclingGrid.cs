namespace Tavrin.Engine;

/// <summary>A scrolling grid that makes only the cells in view.</summary>
public sealed class RecyclingGrid : RecyclingView
{
    private CellProvider? provider;

    /// <summary>Takes a <see cref="RecyclingView.NewItem"/>, fills it in for the index and returns it.</summary>
    public delegate SceneObject? CellProvider(RecyclingGrid grid, int index, int row, int column);

    public int Columns { get; set; } = 1;

    public override bool IsInitialized => provider is not null;

    protected override int PerLine => Math.Max(Columns, 1);

    public void Init(int count, CellProvider getCell)
    {
        provider = getCell;
        SetCount(count);
    }

    protected override SceneObject? Provide(int index) => provider?.Invoke(this, index, index / PerLine, index % PerLine);
}
