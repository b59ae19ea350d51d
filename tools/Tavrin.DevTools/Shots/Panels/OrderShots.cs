/*
 * Posts a sale order or a collection task to a district and opens the panel for it, or just lets
 * the town run. Prepare has already entered the town and waited for its view, so that posting can
 * start at once.
 */
namespace Tavrin.DevTools;

/// <summary>The screen over the town, sale orders and collection tasks.</summary>
internal sealed class OrderShots : PanelShots
{
    /// <summary>
    /// The same number goes to the post and to the panel, which have to agree on the district.
    /// </summary>
    private const int District = 2;

    public override string Topic => "orders";

    protected override IEnumerable<Shot> Views =>
    [
        new("town", driver => driver.PostOrder(District, kind: 6).PostOrder(1, kind: 3).Run(2)),
        new("material", driver => driver.PostOrder(District, kind: 6).Open<CommunityFindOrderPanel>(District)),
        new("short", driver => driver.PostOrder(District, kind: 28).Open<CommunityFindOrderPanel>(District)),
        new("items", driver => driver.PostOrder(District, kind: 25).Open<CommunityFindOrderPanel>(District)),
        new("task", driver => driver.PostTask(District, task: 2).Open<CommunityOrderPanel>(new[] { District, 2 })),
        new("task-unmet", driver =>
            driver.PostTask(District, task: 4, wait: 95).Open<CommunityOrderPanel>(new[] { District, 4 })),
    ];

    protected override void Prepare(Driver driver)
    {
        driver.Advance();
        // Set before Enter, so the town is entered with this experience.
        GameData.Instance.exp = 130;
        CommunityManager.Instance.Enter();
        driver.AwaitView();
    }
}
