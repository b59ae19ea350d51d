/*
 * Numbers each boost's name, with its info at the next number up.
 */
namespace Tavrin.Content;

// The tooltips.
public static partial class Text
{
    public const int SpeedBoostName = 20100;
    public const int SpeedBoostInfo = 20101;
    public const int IncomeBoostName = 20102;
    public const int IncomeBoostInfo = 20103;
}
