namespace Tavrin.Game;

/// <summary>The pooled model of the construction phase that a factory, area or facility has reached.</summary>
internal sealed class SiteModel
{
    private string phaseRes = "";
    private SceneObject? model;

    /// <summary>The last row once it is built, and until then the row before the one being worked on.</summary>
    public static BuildingPhaseConfig StandingRow(int buildingId, BuildingPhaseConfig[] phases, bool isBuilt) =>
        isBuilt ? phases[^1]
        : BuildingManager.Instance.TryGetBuildingPhaseData(buildingId, out var record)
            ? phases[Math.Max(record.PhaseIdx - 1, 0)]
            : phases[0];

    /// <summary>Leaves a model that is already shown alone: locked sites refresh with every coin earned.</summary>
    /// <param name="res">Empty for no model.</param>
    /// <param name="parent">What it belongs to.</param>
    /// <param name="inWorldSpace">The model was made round the world's origin, not its parent's.</param>
    public void Show(string res, Transform parent, bool inWorldSpace = false)
    {
        if (res == phaseRes)
            return;

        if (model is not null)
            ResourcesBuilder.Instance.Recycle(model);
        phaseRes = res;
        model = res == "" ? null : ResourcesBuilder.Instance.Take(res);
        if (model is null)
            return;

        model.Transform.ResetLocal();
        model.Transform.SetParent(parent, keepWorld: inWorldSpace);
        model.Active = true;
    }
}
