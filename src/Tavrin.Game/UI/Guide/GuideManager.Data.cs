namespace Tavrin.Game;

public sealed partial class GuideManager
{
    /// <summary>One guide: the thing that it is about, and its steps.</summary>
    public sealed class GuideOption
    {
        /// <summary>A factory, area or facility id, which the camera is turned to; 0 for none.</summary>
        public int facilityId;

        /// <summary>Where the camera looks instead of at that thing, to frame it with what stands round it.</summary>
        public Vector3? lookAt;

        public GuideStep[] guideSteps = [];
    }

    /// <summary>One step of a guide: an optional story, then a mask that waits for the player.</summary>
    public sealed class GuideStep
    {
        /// <summary>The story's lines in the plot table; 0 or less for none.</summary>
        public int storysId;

        /// <summary>Leaving this step saves its guide as done, so that a restart goes on with the next one.</summary>
        public bool stepEnd;

        public GuideReachType reachType;

        /// <summary>The class name of the panel that the step waits for or searches in.</summary>
        public string panelName = "";

        /// <summary>The end of the target's path below that panel's root, as in "Window/Unlock".</summary>
        public string findTrans = "";

        /// <summary>This step's mask; a child named <see cref="GuidePanel.HoleName"/> is its hole.</summary>
        public SceneObject? maskTrans;
    }
}
