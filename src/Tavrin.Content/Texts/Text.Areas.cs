/*
 * Numbers the captions about areas from 24000 to 24005, in one run without gaps.
 */
namespace Tavrin.Content;

public static partial class Text
{
    public const int AreaUnlock = 24000;
    public const int AreaPrice = 24001;
    public const int AreaLevelUp = 24002;
    public const int AreaComplete = 24003;
    public const int AreaHire = 24004;
    public const int AreaTruckOut = 24005;
}
