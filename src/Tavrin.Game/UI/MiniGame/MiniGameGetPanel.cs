namespace Tavrin.Game;

/// <summary>The result of a stage or of the whole run: the award revealed one by one, or the failure.</summary>
public sealed class MiniGameGetPanel : BaseUI
{
    public const int Failed = 0;
    public const int StageCleared = 1;
    public const int AllCleared = 2;

    public SceneObject normalNode = null!;
    public ItemListView normalItemList = null!;
    public SceneObject nextBtnNode = null!;
    public SceneObject overBtnNode = null!;
    public SceneObject failNode = null!;

    /// <summary>Seconds between two entries.</summary>
    public float interval = 0.3f;

    /// <summary>Seconds before the first entry.</summary>
    public float delayed = 0.3f;

    private Action? callback;

    /// <param name="param">{kind, award pairs, closing action}: the last two only as the kind needs them.</param>
    public override void OnShow(object? param)
    {
        object?[] args = param as object?[] ?? [];
        int kind = args is [int first, ..] ? first : Failed;
        bool won = kind != Failed;
        if (won)
            normalItemList.ShowList(args.Length > 1 ? args[1] as IReadOnlyList<int> : null);
        if (kind == StageCleared)
            callback = args.Length > 2 ? args[2] as Action : null;

        failNode.Active = !won;
        nextBtnNode.Active = kind == StageCleared;
        overBtnNode.Active = kind != StageCleared;
        normalNode.Active = won;
        StopAllRoutines();
        StartRoutine(Ani());
    }

    public override void OnHide()
    {
        Action? closing = callback;
        callback = null;
        closing?.Invoke();
    }

    private IEnumerator Ani()
    {
        ItemView[] cells = [.. normalItemList.items];
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].Object.Active = false;
            cells[i].Transform.SiblingIndex = i;
        }

        for (float wait = delayed; wait > 0f; wait -= Time.Delta)
            yield return null;
        foreach (ItemView cell in cells)
        {
            cell.Object.Active = true;
            for (float wait = interval; wait > 0f; wait -= Time.Delta)
                yield return null;
        }
    }
}
