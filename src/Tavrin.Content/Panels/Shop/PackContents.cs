namespace Tavrin.Content;

/// <summary>Shows what the store pack of the <see cref="PayItem"/> on its object holds.</summary>
public sealed class PackContents : Component
{
    public ItemListView list = null!;

    protected override void OnEnabled() => list.ShowList(Object.Require<PayItem>().cfg.award);
}
