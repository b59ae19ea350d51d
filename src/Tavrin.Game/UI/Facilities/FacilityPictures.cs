namespace Tavrin.Game;

/// <summary>Finds the picture of a facility.</summary>
internal static class FacilityPictures
{
    /// <summary>A facility that has no picture goes by its area's.</summary>
    public static Sprite? PictureAt(this FacilityConfig facility, int level) =>
        Resources.Load<Sprite>(facility.levels[level].icon) ?? Resources.Load<Sprite>(
            GameDataHelp.Instance.GetFacilityAreaConfigById(Factory.GetAreaIdByFacility(facility.id))!.icon);
}
