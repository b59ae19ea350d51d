namespace Tavrin.Game;

/// <summary>Lets the player pick one of the items of a type that they hold, and hands its id to whoever asked.</summary>
public sealed class SelectedPanel : BaseUI
{
    public RecyclingGrid loopGridView = null!;

    /// <summary>Shown when there is nothing to pick.</summary>
    public SceneObject emptyNode = null!;

    private readonly List<int> current = [];
    private ItemType type;
    private Action<int>? callBack;

    public IReadOnlyList<int> Current => current;

    /// <param name="param">The <see cref="ItemType"/> to offer, and what to call with the pick.</param>
    public override void OnShow(object? param)
    {
        object?[] args = param as object?[] ?? [];
        type = args is [ItemType given, ..] ? given : args is [int number, ..] ? (ItemType)number : ItemType.None;
        callBack = args is [_, Action<int> pick, ..] ? pick : null;
        Refsh();
    }

    public override void OnHide() => callBack = null;

    public void Refsh()
    {
        GameData.Instance.GetAllItems(current);
        DrawCardHelp.Instance.FilterItems(current, type);
        bool empty = current.Count == 0;
        emptyNode.Active = empty;
        loopGridView.Object.Active = !empty;
        if (empty)
            return;

        if (loopGridView.IsInitialized)
            loopGridView.SetCount(current.Count);
        else
            loopGridView.Init(current.Count, OnGetItemByRowColumn);
    }

    public SceneObject? OnGetItemByRowColumn(RecyclingGrid grid, int index, int row, int column)
    {
        if ((uint)index >= (uint)current.Count)
            return null;

        SceneObject cell = grid.NewItem();
        ItemView view = cell.GetInChildren<ItemView>(includeInactive: true)!;
        view.Init(current[index], GameData.Instance.GetItemNum(current[index]));
        view.onClick = OnClick;
        return cell;
    }

    public void OnClick(int id)
    {
        Action<int>? pick = callBack;
        callBack = null;
        pick?.Invoke(id);
        Hide();
    }
}
