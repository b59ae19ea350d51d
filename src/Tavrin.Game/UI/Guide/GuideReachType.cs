namespace Tavrin.Game;

/// <summary>What ends a tutorial step once its mask is showing.</summary>
public enum GuideReachType
{
    /// <summary>A press anywhere.</summary>
    None = 0,

    /// <summary>The step's panel is showing.</summary>
    OpenPanel = 1,

    /// <summary>The step's target is tapped.</summary>
    ButtonClick = 2,

    /// <summary>At once, once the guide's machine has been set to its repair.</summary>
    EnduranceRepair = 3,

    /// <summary>The guide's machine is worn out no longer.</summary>
    WaitEnduranceRepair = 4,

    GiveFoods = 5,
    ShowEditNamePanel = 6,

    /// <summary>The step's target is tapped, on a panel that has a name field.</summary>
    EditNameDone = 7,

    JumpNext = 8,

    /// <summary>A recycling run in town has finished since the step began.</summary>
    CheckRecyleFinish = 9,
}
