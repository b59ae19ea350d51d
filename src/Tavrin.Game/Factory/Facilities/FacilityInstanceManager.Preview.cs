/*
 * Lends out a highlighted level model from the pool and takes it back. A caller keeps the effect
 * that FacilityPreview returns and hands it to FacilityPreviewCancel when done, which returns the
 * model to the pool.
 */
namespace Tavrin.Game;

public sealed partial class FacilityInstanceManager
{
    /// <summary>Shows the highlighted model of a level in a facility's place; none if that level has no preview.</summary>
    public SelectEffect? FacilityPreview(int facilityId, int level)
    {
        // The level is used as an index, so 0 is the first row, and one out of range gives no
        // preview.
        FacilityLevelConfig? row =
            GameDataHelp.Instance.GetFacilityConfigById(facilityId)?.levels.ElementAtOrDefault(level);
        if (row is not { modleRes: not "" } || GetFactoryFacility(facilityId) is not { } facility)
            return null;

        if (ResourcesBuilder.Instance.Take(row.modleRes) is not { } model)
        {
            Log.Error($"{facilityId}模型资源不存在：{row.modleRes}");
            return null;
        }

        if (model.Get<SelectEffect>() is not { } effect)
        {
            Log.Error($"{facilityId}模型资源不存SelectEffect：{row.modleRes}");
            // The model has already left the pool, so it must go back before giving up.
            ResourcesBuilder.Instance.Recycle(model);
            return null;
        }

        model.Transform.SetParent(facility.Transform, keepWorld: false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        effect.Set(true);
        model.Active = true;
        return effect;
    }

    public void FacilityPreviewCancel(ref SelectEffect? effect)
    {
        // An effect that is null or already destroyed is not recycled; the caller's reference is
        // cleared either way.
        if (effect.IsAlive())
        {
            effect.Set(false);
            ResourcesBuilder.Instance.Recycle(effect.Object);
        }

        effect = null;
    }
}
