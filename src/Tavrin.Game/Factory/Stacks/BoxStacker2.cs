/*
 * Fills a grid of cells box by box and shows the boxes that have an open side. The inherited
 * cursor yields each new centre, which goes into boxGrid for neighbour lookups and onto filled, so
 * that the last box in is the first out. OnValidate sizes the grid, so it must run before the
 * first box and again after a change of sizes.
 */
namespace Tavrin.Game;

/// <summary>A stack of copies of one template, centred on its origin. Unlike <see cref="BoxStacker"/> it pools nothing.</summary>
public sealed class BoxStacker2 : StackArea
{
    public SceneObject boxPrefab = null!;

    private readonly List<SceneObject> visibleBoxes = [];
    private readonly Stack<Vector3> filled = [];
    private BoxData[,,] boxGrid = new BoxData[0, 0, 0];

    public IReadOnlyList<SceneObject> VisibleBoxes => visibleBoxes;

    private protected override float Floor => -stackAreaSize.Y / 2f;

    public int GetBoxCount() => filled.Count;

    /// <summary>
    /// All or none: the room is checked before the first box goes in.
    /// </summary>
    public void Enqueue(int num)
    {
        if (MaxBoxesCount - filled.Count < num)
        {
            Log.Info("剩余空间不足，添加箱子失败");
            return;
        }

        for (int i = 0; i < num; i++)
            AddBox();
    }

    /// <summary>
    /// Takes none when fewer than num are there, whereas BoxStacker removes what it has.
    /// </summary>
    public void Dequeue(int num)
    {
        if (filled.Count < num)
        {
            Log.Info("剩余箱子不足，删除箱子失败");
            return;
        }

        for (int i = 0; i < num; i++)
            RemoveLastBox();
    }

    public bool AddBox()
    {
        if (filled.Count >= MaxBoxesCount || !TryPlaceBox(out Vector3 centre))
        {
            Log.Info(FullMessage);
            return false;
        }

        At(CellOf(centre)) = new BoxData(true, centre);
        filled.Push(centre);
        UpdateVisibleBoxes();
        return true;
    }

    public bool RemoveLastBox()
    {
        if (!filled.TryPop(out Vector3 centre))
        {
            Log.Info("没有可移除的箱子");
            return false;
        }

        At(CellOf(centre)) = default;
        // The cursor steps back with the box, or the next one would leave a gap.
        if (filled.TryPeek(out Vector3 before))
            ContinueAfter(before);
        else
            ResetStacking();
        UpdateVisibleBoxes();
        return true;
    }

    /// <summary>Makes the cells anew, all empty.</summary>
    public override void OnValidate()
    {
        base.OnValidate();
        boxGrid = new BoxData[(int)Cells.X, (int)Cells.Y, (int)Cells.Z];
        filled.Clear();
        ResetStacking();
        UpdateVisibleBoxes();
    }

    protected override void OnCreated() => OnValidate();

    private ref BoxData At(Vector3 cell) => ref boxGrid[(int)cell.X, (int)cell.Y, (int)cell.Z];

    /// <summary>
    /// The range test must come first, as a neighbour may lie off the grid: with 3 cells along X, 3
    /// clamps to 2, differs and counts as empty.
    /// </summary>
    private bool Holds(Vector3 cell) => cell == Vector3.Clamp(cell, Vector3.Zero, Cells - Vector3.One) && At(cell).exists;

    private void UpdateVisibleBoxes()
    {
        visibleBoxes.ForEach(shown => shown.Destroy());
        visibleBoxes.Clear();
        foreach (BoxData box in boxGrid)
        {
            // A box enclosed on all six sides gets no model: a full stack of 3 by 3 by 3 shows 26
            // of its 27.
            if (!box.exists || Neighbours.All(side => Holds(CellOf(box.position) + side)))
                continue;

            SceneObject model = boxPrefab.Clone(Transform);
            model.Transform.LocalPosition = box.position;
            visibleBoxes.Add(model);
        }
    }

    /// <summary>One cell of the stack.</summary>
    public readonly record struct BoxData(bool exists, Vector3 position);
}
