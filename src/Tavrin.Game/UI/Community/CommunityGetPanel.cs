/*
 * Shows the area's recycle level, then on a tap grants the listed items and has the area recycle
 * its trash.
 */
namespace Tavrin.Game;

/// <summary>Hands over a community area's gift, which is whatever the template has put in the list.</summary>
public sealed class CommunityGetPanel : BaseUI
{
    private const string GiftReason = "CommunityGet";

    public Label levelInfo = null!;
    public ItemListView listView = null!;
    public SceneObject btnNode = null!;
    public SceneObject bgNode = null!;

    public int areaID { get; private set; }

    public CommunityArea area { get; private set; } = null!;

    public override void OnShow(object? param)
    {
        areaID = (int)param!;
        // The area must be known to the manager, since its level is read straight away and OnGet
        // uses the same object later.
        area = CommunityManager.Instance.Get(areaID)!;
        levelInfo.Text = CommunityViews.Words(TextKey.Level, area.recycleLevel);
        bgNode.Active = true;
    }

    public void OnGet()
    {
        // The items come from the list's own cells; OnShow does not fill them.
        listView.AddAllItems(GiftReason, fly: true);
        area.RecycleTrash();
        Hide();
    }
}
