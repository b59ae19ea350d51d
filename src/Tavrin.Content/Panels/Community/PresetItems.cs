namespace Tavrin.Content;

/// <summary>Fills the <see cref="ItemListView"/> on its object, for a list that is part of the template.</summary>
public sealed class PresetItems : Component
{
    /// <summary>Flat (item id, count) pairs.</summary>
    public int[] Items { get; set; } = [];

    protected override void OnEnabled() => Object.Require<ItemListView>().ShowList(Items);
}
