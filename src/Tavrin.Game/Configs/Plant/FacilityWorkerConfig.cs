namespace Tavrin.Game;

/// <summary>
/// Worker actions, keyed by <c>id</c>; <c>WorkerResConfig.workAni</c> and <c>restAni</c> list its ids.
/// </summary>
[ConfigInfo("Configs/FacilityWorkerConfig")]
public sealed class FacilityWorkerConfig : ConfigRecord
{
    /// <summary>Action kind (unused).</summary>
    public string actionType { get; private set; } = "";

    /// <summary>Animator state played for the action.</summary>
    public string aniName { get; private set; } = "";
}
