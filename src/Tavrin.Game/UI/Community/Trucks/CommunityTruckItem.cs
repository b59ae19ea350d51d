/*
 * Fills one row with a truck's name, level and figures, and reports a tap on it through
 * onSelected. The list calls Init when it takes a row from the pool, then ShowState at each step,
 * as the truck's state can change while the list is open. Describe is shared with the area's
 * section, which passes its own labels and image.
 */
using System.Globalization;
using static Tavrin.Game.CommunityViews;

namespace Tavrin.Game;

/// <summary>One truck in the list that a community area's truck is chosen from.</summary>
public sealed class CommunityTruckItem : Component
{
    public Image icon = null!;
    public Label nameText = null!;
    public Label lvInfo = null!;
    public Label loadInfo = null!;
    public Label capacityInfo = null!;
    public SceneObject canNode = null!;
    public SceneObject selecedNode = null!;

    /// <summary>The busy look. It must offer no button, since choosing does not ask whether the truck is free.</summary>
    public SceneObject noCantNode = null!;

    [Transient] public Action<TrashTruck>? onSelected;

    public TrashTruck truck { get; private set; } = null!;

    public void Init(TrashTruck truck, bool chosen)
    {
        this.truck = truck;
        Describe(truck, nameText, icon, lvInfo);
        loadInfo.Text = Words(TextKey.Pounds, truck.LevelConfig.load);
        capacityInfo.Text = string.Format(CultureInfo.InvariantCulture, "{0} lb/s", truck.LevelConfig.capacity);
        ShowState(chosen);
    }

    public void ShowState(bool chosen)
    {
        selecedNode.Active = chosen;
        // The chosen mark replaces the other two, so a chosen truck that is busy shows neither
        // canNode nor noCantNode.
        canNode.Active = !chosen && truck.IsUnoccupied;
        noCantNode.Active = !chosen && truck.IsBusy;
    }

    public void OnSelected() => onSelected?.Invoke(truck);

    internal static void Describe(TrashTruck truck, Label name, Image picture, Label level)
    {
        // The plant must have a level row for this truck's id, as the row is read straight away.
        FacilityLevelConfig row = Town.Plant.GetFacilityLevelConfig(truck.TruckId)!;
        name.Text = Words(truck.LevelConfig.name);
        picture.Sprite = Resources.Load<Sprite>(row.icon);
        level.Text = Words(TextKey.Level, row.level);
    }
}
