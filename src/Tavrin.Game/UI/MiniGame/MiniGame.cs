namespace Tavrin.Game;

/// <summary>
/// The pick-three board: a heap of pieces that the player taps one at a time into a row of slots, where three equal
/// pieces side by side merge. A full row ends the game.
/// </summary>
public sealed partial class MiniGame : Component
{
    public const string MergeEffectPath = "Prefabs/Effect/P_MiniGameEffect_HeCheng01";

    /// <summary>The spawn box: pieces appear at random points of its unit cube.</summary>
    public Transform m_cubeRange = null!;

    /// <summary>Picks through this camera, and pieces take its orientation in the slots.</summary>
    public Camera m_selectCamera = null!;

    /// <summary>The layers of the pieces, for picking.</summary>
    public LayerMask m_layer;

    /// <summary>World units a second of a piece flying to its slot.</summary>
    public float m_moveSpeed = 10f;

    /// <summary>Seconds of the slide that merges three pieces.</summary>
    public float m_compositeTime = 0.5f;

    /// <summary>The largest downward speed that a new piece starts with.</summary>
    public float m_dropSpeed = 10f;

    private const float RayLength = 100f;

    private readonly List<GameItem> items = [];
    private Cell[]? m_cells;
    private PropertyBlock? m_materialPropertyBlock;
    private bool m_isEnd = true;
    private int m_aniRunning;
    private GameItem? m_selectItem;

    /// <summary>Told the piece id of every merge, as it happens.</summary>
    public Action<int>? onComposite { get; set; }

    /// <summary>Told false when the row has filled up.</summary>
    public Action<bool>? onEnd { get; set; }

    public string effectPath { get; set; } = "";

    public bool isEnd => m_isEnd;

    public Camera selectCamera => m_selectCamera;

    /// <summary>While a merge plays, or a piece is still on its way to its slot.</summary>
    public bool aniRunning => m_aniRunning > 0 || Cells.Any(cell => cell.item is { isMoving: true });

    /// <summary>Every piece on the board: in the heap, flying, or in a slot.</summary>
    public IReadOnlyList<GameItem> Items => items;

    public IReadOnlyList<Cell> Cells => m_cells ?? [];

    public void Init(int cellNum)
    {
        m_isEnd = true;
        m_aniRunning = 0;
        effectPath = MergeEffectPath;
        if (m_materialPropertyBlock is null)
            m_materialPropertyBlock = new PropertyBlock();
        else
            m_materialPropertyBlock.Clear();

        if (m_cells is null || m_cells.Length != cellNum)
            m_cells = [.. Enumerable.Range(0, cellNum).Select(_ => new Cell())];
        else
            Array.ForEach(m_cells, cell => cell.item = null);
        Object.Active = true;
    }

    public void SetCellPos(Vector3 pos, int index)
    {
        Cell cell = m_cells![index];
        cell.pos = pos;
        cell.rotation = Rotations.Look(m_selectCamera.Transform.Forward, m_selectCamera.Transform.Up);
    }

    /// <summary>Drops the heap: for each piece id, that many pieces, in the map's order.</summary>
    public void Create(IReadOnlyDictionary<int, int> counts)
    {
        foreach ((int id, int count) in counts)
        {
            RecycleItemConfig? cfg = ConfigMgr.Instance.GetConfig<RecycleItemConfig>(id);
            if (cfg is null)
            {
                Log.Error($"No mini-game piece {id}.");
                continue;
            }

            for (int i = 0; i < count; i++)
            {
                var item = new GameItem(cfg.res, id);
                items.Add(item);
                item.Show(m_cubeRange, cfg.size, m_dropSpeed, Transform);
            }
        }
    }

    public void StartGame() => m_isEnd = false;

    public int GetEmptyCellCount() => Cells.Count(cell => cell.item is null);

    /// <summary>Ends the board at once: animations stop and every piece goes back.</summary>
    public void Clear()
    {
        m_isEnd = true;
        StopAllRoutines();
        m_aniRunning = 0;
        m_selectItem = null;
        foreach (Cell cell in Cells)
            cell.item = null;
        foreach (GameItem item in items)
            item.Recycle();
        items.Clear();
    }

    /// <summary>
    /// Takes the piece out of a slot and gives it back. The first slot is kept, so the row never starts with a gap;
    /// the pieces after the gap close up, so the merge scan still sees an unbroken row.
    /// </summary>
    public bool DirectRemove(int index)
    {
        if (m_cells is null || index < 1 || index >= m_cells.Length || m_cells[index].item is not { } item)
            return false;

        items.Remove(item);
        item.Recycle();
        for (int i = index; i < m_cells.Length; i++)
        {
            m_cells[i].item = i + 1 < m_cells.Length ? m_cells[i + 1].item : null;
            if (m_cells[i].item is { } moved)
                moved.Fly(StartRoutine(MoveToCellAnimation(moved, m_cells[i], m_moveSpeed)));
        }

        return true;
    }
}
