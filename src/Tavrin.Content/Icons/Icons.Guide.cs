namespace Tavrin.Content;

// The tutorial's guide and the hand that she points with.
public static partial class Icons
{
    public const string SiteManager = Folder + "site-manager";
    public const string PointingHand = Folder + "pointing-hand";
}
