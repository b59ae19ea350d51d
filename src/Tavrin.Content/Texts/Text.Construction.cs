/*
 * Numbers the captions of construction from 23100 to 23111, starting with the three phases.
 */
namespace Tavrin.Content;

// Building in phases, and finishing at once.
public static partial class Text
{
    public const int PhaseFoundations = 23100;
    public const int PhaseFrame = 23101;
    public const int PhaseFinishing = 23102;
    public const int ConstructionReward = 23103;
    /// <summary>
    /// The count skips 23104, so a key can't be worked out from a caption's place in the list: this
    /// fifth one is 23105.
    /// </summary>
    public const int ConstructionStart = 23105;
    public const int ConstructionRunning = 23106;
    public const int ConstructionDone = 23107;
    public const int ConstructionCollect = 23108;
    public const int ConstructionFinishNow = 23109;
    public const int ConstructionWait = 23110;
    public const int ConstructionSpeedUp = 23111;
}
