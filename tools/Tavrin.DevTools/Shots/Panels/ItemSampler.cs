/*
 * Sets up a panel of item widgets with fixed sample contents, which views can open by type. Start
 * registers Build in the setup's catalog before the Driver is made from it, since the panel is
 * opened through that setup. Build assigns the public widget fields as it lays the panel out, and
 * OnShow then fills them, so callers can reach a widget by its field once the panel is open.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.DevTools;

/// <summary>A panel with one of each widget for items, for pictures and tests.</summary>
public sealed class ItemSampler : BaseUI
{
    public CurrencyView bar = null!;
    public SwicthBar tabs = null!;
    public ItemListView rewards = null!;
    public ItemListView cost = null!;
    public MaterialListView materials = null!;

    /// <summary>Starts a game that can open it.</summary>
    public static Driver Start()
    {
        WorldSetup setup = GameContent.CreateSetup();
        setup.Catalog.AddPanel<ItemSampler>(Build);
        return new Driver(setup);
    }

    public override void OnShow(object? param)
    {
        bar.Show();
        // Ids and amounts alternate, so ten values make five entries, and index 3 is Technology
        // with 12.
        rewards.ShowList([ItemId.Gold, 125_000, ItemId.Diamond, 30, ItemId.Tokens, 5, ItemId.Technology, 12, ItemId.AdTicket, 2]);
        cost.ShowList([ItemId.Gold, 4800, ItemId.Technology, 12]);
        materials.ShowList([1, 2, 3, 4, 5]);
    }

    private static SceneObject Build() => Panel<ItemSampler>(panel => Page(
        (panel.bar = CurrencyBar(ItemId.Gold, ItemId.Diamond, ItemId.Tokens, ItemId.Technology))
            .Padded(Gap.Medium).Docked(Alignment.Top),
        DialogFrame(
            Label("Items", Style.Title),
            Column(
                panel.tabs = TabBar("One", "Two", "Three"),
                Well(panel.rewards = RewardGrid(4, 180f, named: true)),
                panel.materials = MaterialList(MaterialTile(150f), Row()),
                Button(Style.Primary, panel.Hide, panel.cost = CostRow(tip: false))),
            panel.Hide)));
}
