namespace Tavrin.Content;

/// <summary>Shows a few prizes large and a great many small, so that its object's grid always suits the screen.</summary>
public sealed class PrizeZoom : Component
{
    protected override void LateUpdate()
    {
        (int columns, float zoom) = Object.Require<ItemListView>().items.Count switch
        {
            <= 3 => (3, 1.35f),
            <= 12 => (4, 1f),
            <= 20 => (5, 0.82f),
            <= 30 => (6, 0.68f),
            <= 42 => (7, 0.58f),
            _ => (8, 0.5f),
        };
        Object.Require<GridLayout>().Columns = columns;
        Transform.LocalScale = new Vector3(zoom);
    }
}
