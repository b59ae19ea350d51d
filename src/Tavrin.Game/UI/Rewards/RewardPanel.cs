namespace Tavrin.Game;

/// <summary>Reveals items one at a time. It only shows them: whoever opens it has granted them already.</summary>
public abstract class RewardPanel : BaseUI
{
    public ItemListView itemList = null!;

    /// <summary>Seconds between two entries.</summary>
    public float interval = 0.3f;

    /// <summary>Seconds before the first entry.</summary>
    public float delayed = 0.3f;

    /// <param name="param">Flat (id, count) pairs, or counts by id. Anything else leaves the list as it was.</param>
    public override void OnShow(object? param)
    {
        if (param is IReadOnlyList<int> pairs)
            itemList.ShowList(pairs);
        else if (param is IReadOnlyDictionary<int, int> counts)
            itemList.ShowList(counts);

        StopAllRoutines();
        StartRoutine(Ani());
    }

    protected virtual void OnRevealBegins()
    {
    }

    private IEnumerator Ani()
    {
        ItemView[] cells = [.. itemList.items];
        foreach (ItemView cell in cells)
        {
            cell.Object.Active = false;
            cell.Transform.SetAsLastSibling();
        }

        yield return Wait.Seconds(delayed);
        OnRevealBegins();
        foreach (ItemView cell in cells)
        {
            cell.Object.Active = true;
            yield return Wait.Seconds(interval);
        }
    }
}
