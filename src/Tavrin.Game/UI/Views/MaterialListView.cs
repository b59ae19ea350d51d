namespace Tavrin.Game;

/// <summary>A row or grid of materials.</summary>
public sealed class MaterialListView : CellList<MaterialView>
{
    public IReadOnlyList<MaterialView> materials => Cells;

    /// <summary>A list that is null leaves the cells as they are.</summary>
    public void ShowList(IReadOnlyList<int>? ids)
    {
        if (ids is null)
            return;

        Clear();
        for (int i = 0; i < ids.Count; i++)
            AddCell().Show(ids[i]);
    }
}
