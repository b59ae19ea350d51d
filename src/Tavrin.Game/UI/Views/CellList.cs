namespace Tavrin.Game;

/// <summary>A list whose first cell is the template itself and whose other cells are pooled clones beside it.</summary>
public abstract class CellList<TCell> : Component
    where TCell : Component
{
    public TCell template = null!;

    private readonly List<TCell> cells = [];
    private UObjectPool<TCell>? pool;

    protected IReadOnlyList<TCell> Cells => cells;

    public void Clear()
    {
        if (pool is null)
            DropInheritedCells();

        template.Object.Active = false;
        for (int i = 1; i < cells.Count; i++)
        {
            cells[i].Object.Active = false;
            pool!.Recycle(cells[i]);
        }

        cells.Clear();
    }

    /// <summary>Shows one more cell, for the caller to fill.</summary>
    protected TCell AddCell()
    {
        TCell cell = template;
        if (cells.Count > 0)
        {
            // The pool hands clones back in any order, and the layout goes by that of the tree.
            cell = GetItem();
            cell.Transform.SetAsLastSibling();
        }

        cells.Add(cell);
        cell.Object.Active = true;
        return cell;
    }

    private TCell GetItem()
    {
        if (pool is null)
        {
            pool = new UObjectPool<TCell>();
            pool.CreatePool(template);
        }

        return pool.Spawn();
    }

    // A list that was cloned while in use comes with copies of the original's cells, which no pool knows.
    private void DropInheritedCells()
    {
        IReadOnlyList<Transform> siblings = template.Transform.Parent?.Children ?? [];
        for (int i = 0; i < siblings.Count; i++)
        {
            if (siblings[i].Get<TCell>() is { } cell && cell != template)
                cell.Object.Active = false;
        }
    }
}
