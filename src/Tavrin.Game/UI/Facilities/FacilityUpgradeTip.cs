/*
 * Fills a picture and a level label for each of two neighbouring levels of one facility, then
 * stays visible until OnHide.
 */
namespace Tavrin.Game;

/// <summary>A facility before and after the upgrade that changed its look.</summary>
public sealed class FacilityUpgradeTip : Component
{
    public Image preImge = null!;
    public Image currImge = null!;
    public Label preLV = null!;
    public Label currLV = null!;

    public int facilityID { get; private set; }

    public void Show(int facilityId)
    {
        facilityID = facilityId;
        FacilityData facility = FactoryDataManager.Instance.GetFacilityData(facilityId)!;
        // The data already holds the new level, so the old look is one below: at level 3 this
        // draws 2 beside 3.
        Draw(preImge, preLV, facility.Level - 1);
        Draw(currImge, currLV, facility.Level);
        Object.Active = true;

        void Draw(Image picture, Label text, int level)
        {
            picture.Sprite = facility.Config!.PictureAt(level);
            text.Text = FacilityTexts.Localized(TextKey.Level, level);
        }
    }

    public void OnHide() => Object.Active = false;
}
