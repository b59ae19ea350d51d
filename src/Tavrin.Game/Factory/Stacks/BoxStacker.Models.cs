/*
 * Rebuilds the visible models of the stack from boxes and boxGrid. UpdateVisibleBoxes gives the
 * shown models back to the pool, then Show places a new one for each box that IsExposed finds
 * open, so it has to run again after the boxes or the material change.
 */
namespace Tavrin.Game;

public partial class BoxStacker
{
    private const string ShadowNodeName = "yz";

    private readonly List<SceneObject> visibleBoxes = [];

    /// <summary>Shows a pooled model for each box with a free face. An unknown material shows nothing.</summary>
    public void UpdateVisibleBoxes()
    {
        foreach (SceneObject shown in visibleBoxes)
        {
            // Switched off before recycling, so that the model does not carry its shadow to its
            // next use.
            SetObjShadow(shown, false);
            ResourcesBuilder.Instance.Recycle(shown);
        }

        visibleBoxes.Clear();
        if (IsStackEmpty() || ConfigMgr.Instance.GetConfig<MaterialConfig>(materialId) is not { } material)
            return;

        foreach (BoxData box in boxes)
        {
            if (IsExposed(box.position) && ResourcesBuilder.Instance.Take(material.res) is { } model)
                Show(model, box.position);
        }
    }

    /// <summary>Switches a box model's ground shadow, if it has one.</summary>
    public void SetObjShadow(SceneObject obj, bool active) =>
        obj.Transform.FindChildByName(ShadowNodeName)?.Object.Active = active;

    private bool IsExposed(Vector3 centre)
    {
        foreach (Vector3 side in Neighbours)
        {
            // Neighbours are looked up by their centre, one box size away: from a height of 0.2 at
            // a size of 0.4, the one above is at 0.6.
            if (!boxGrid.ContainsKey(centre + side * boxSize))
                return true;
        }

        return false;
    }

    private void Show(SceneObject model, Vector3 centre)
    {
        model.Transform.SetParent(Transform, keepWorld: false);
        model.Transform.LocalPosition = centre;
        model.Transform.LocalRotation = Quaternion.Identity;
        model.Active = true;
        visibleBoxes.Add(model);
        // The bottom layer's centre lies half a box up, and only that layer gets a shadow.
        SetObjShadow(model, centre.Y == boxSize.Y / 2f);
    }
}
