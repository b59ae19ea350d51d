namespace Tavrin.Game;

/// <summary>A row or grid of items, which can also check, grant and charge what it shows.</summary>
/// <remarks>A list that is null leaves the cells as they are.</remarks>
public sealed class ItemListView : CellList<ItemView>
{
    public IReadOnlyList<ItemView> items => Cells;

    /// <summary>Shows flat (item id, count) pairs.</summary>
    public void ShowList(IReadOnlyList<int>? pairs)
    {
        if (pairs is null)
            return;

        Clear();
        for (int i = 0; i + 1 < pairs.Count; i += 2)
            AddItem(pairs[i], pairs[i + 1]);
    }

    public void ShowList(IReadOnlyDictionary<int, int>? counts)
    {
        if (counts is null)
            return;

        Clear();
        foreach ((int id, int num) in counts)
            AddItem(id, num);
    }

    /// <summary>Shows icons without amounts.</summary>
    public void ShowList2(IReadOnlyList<int>? ids)
    {
        if (ids is null)
            return;

        Clear();
        for (int i = 0; i < ids.Count; i++)
            AddItem2(ids[i]);
    }

    public void AddItem(int id, int num) => AddCell().Init(id, num);

    public void AddItem2(int id) => AddCell().Init(id);

    /// <summary>Whether the player holds it all. The first shortage opens its offer; nothing is charged.</summary>
    public bool CheckAllNum() => items.All(cell => GameData.Instance.SubItemCheck(cell.id, cell.num, tip: true));

    public void AddAllItems(string reason, bool fly)
    {
        foreach ((int id, int num, Vector3 start) in Listed())
        {
            if (fly)
                GameData.Instance.AddItem(id, num, reason, start, GameExtension.FromUi);
            else
                GameData.Instance.AddItem(id, num, reason);
        }
    }

    /// <summary>Charges without asking: call <see cref="CheckAllNum"/> first.</summary>
    public void SubAllItems(string reason)
    {
        foreach ((int id, int num, _) in Listed())
            GameData.Instance.AddItem(id, -num, reason);
    }

    // A copy, since a panel that hears of the first change may fill this list anew.
    private (int Id, int Num, Vector3 Start)[] Listed() => [.. items.Select(cell => (cell.id, cell.num, cell.iconPos))];
}
