/*
 * Numbers the captions of the workers' screen in one unbroken run: the title and three tabs from
 * 34000 to 34003, then what is said of a single worker up to 34016, so the next free number is
 * 34017.
 */
namespace Tavrin.Content;

public static partial class Text
{
    public const int WorkersTitle = 34000;
    public const int WorkersRecyclingTab = 34001;
    public const int WorkersPaperTab = 34002;
    public const int WorkersPlasticTab = 34003;
    public const int WorkerHire = 34004;
    public const int WorkerLevelUp = 34005;
    public const int WorkerTopLevel = 34006;
    public const int WorkerCollect = 34007;
    public const int WorkerSpeed = 34008;
    public const int WorkerIncome = 34009;
    public const int WorkerSalePrice = 34010;
    public const int WorkerPlayerExp = 34011;
    public const int WorkerFinds = 34012;
    public const int WorkerGo = 34013;
    public const int WorkerDetails = 34014;
    public const int WorkerBoosts = 34015;
    public const int WorkerForHire = 34016;
}
