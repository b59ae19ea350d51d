/*
 * Opens the ItemSampler panel anew for each view, then taps a widget, shows a tip or starts a
 * flight of rewards. Start uses ItemSampler's driver, because that setup is the one whose catalog
 * holds the panel.
 */
namespace Tavrin.DevTools;

/// <summary>The widgets for items, tabs and currencies, and their tooltips.</summary>
internal sealed class ItemShots : PanelShots
{
    public override string Topic => "items";

    protected override IEnumerable<Shot> Views =>
    [
        new("item-tip", driver => driver.Tap(driver.Open<ItemSampler>().rewards.items[3])),
        new("material-tip", driver => driver.Tap(driver.Open<ItemSampler>().materials.materials[0])),
        new("currency-tip", driver => driver.Tap(driver.Open<ItemSampler>().bar.technologyFly!)),
        new("speed-tip", driver => Boost(driver, BuffTipsItem.BuffType.ProductionSpeedBonus)),
        new("income-tip", driver => Boost(driver, BuffTipsItem.BuffType.ProductionIncomeBonus)),
        new("flight", driver =>
        {
            driver.Open<ItemSampler>().rewards.AddAllItems("", fly: true);
            driver.Run(0.6);
        }),
    ];

    public override Driver Start() => ItemSampler.Start();

    /// <summary>
    /// Shows the tip without a tap, anchored to the gold icon. The panel opens while the arguments
    /// are evaluated, so it is up before Show runs.
    /// </summary>
    private static void Boost(Driver driver, BuffTipsItem.BuffType kind) =>
        TipInfo.Show<BuffTipsItem.BuffType>((int)kind, driver.Open<ItemSampler>().bar.goldFly!.iconRect);
}
