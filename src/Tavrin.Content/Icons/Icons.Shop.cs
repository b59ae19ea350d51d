/*
 * Gives larger amounts of diamonds and gold their own icons, apart from plain Diamond and Gold;
 * AddIcons registers them without further listing.
 */
namespace Tavrin.Content;

// The shop's goods.
public static partial class Icons
{
    public const string DiamondHandful = Folder + "diamond-handful";
    public const string DiamondBag = Folder + "diamond-bag";
    public const string DiamondCrate = Folder + "diamond-crate";
    public const string DiamondTruck = Folder + "diamond-truck";
    public const string GoldBag = Folder + "gold-bag";
    public const string GoldCrate = Folder + "gold-crate";
}
