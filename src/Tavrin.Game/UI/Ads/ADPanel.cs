/*
 * OnShow fixes the currency and puts its amount in the item view. OnAd then requests a video under
 * a placement chosen by that currency, and OnVideoEnded pays out what the view holds. OnShow
 * therefore has to run before OnAd.
 */
namespace Tavrin.Game;

/// <summary>One currency for one video, which the panel asks for itself.</summary>
public sealed class ADPanel : BaseUI
{
    /// <summary>The placement of any currency but gold and diamonds.</summary>
    public string adPos = "homeAd";

    public ItemView item = null!;
    public int diamond = 5;

    private ItemType type;

    public override void OnShow(object? param)
    {
        // Anything but an ItemType, null included, becomes None, which OnAd maps to adPos.
        type = param is ItemType given ? given : ItemType.None;
        if (type == ItemType.Diamond)
            item.Init(ItemId.Diamond, diamond);
        else
            item.Init((int)type, "X{0}", Equation.AdGold());
    }

    public void OnAd()
    {
        string placement = type switch
        {
            ItemType.Gold => "gold",
            ItemType.Diamond => "diamond",
            _ => adPos,
        };
        if (!AD.Instance.ShowVideo2(placement, OnVideoEnded))
            Toast.Show(TextKey.NoVideoReady);
    }

    private void OnVideoEnded(bool rewarded)
    {
        if (!rewarded)
            return;

        GameData.Instance.AddItem(item.id, item.num, nameof(ADPanel), item.iconPos, GameExtension.FromUi);
        Hide();
    }
}
