/*
 * Carries out one grab as coroutines: MoveToPool drives the carriage along the track, then
 * ToProcess plays the work animation and moves the trash. The animation sets the pace, as its
 * events clear the two wait flags and put the work integer back to 0. The pit must have been
 * chosen by CheckTrashPools beforehand, and ToProcess releases it at the end.
 */
namespace Tavrin.Game;

public sealed partial class Zhuazhuaji
{
    /// <summary>
    /// True while a coroutine waits for the take event; OnAnimationEvent clears it.
    /// </summary>
    private bool waitTakeTrash;
    private bool waitPutTrash;
    private SceneObject? trashGo;

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case TakeEvent:
                waitTakeTrash = false;
                break;
            case PutEvent:
                waitPutTrash = false;
                break;
            case EndEvent:
                animatorHelper.SetAnimatorInteger(WorkType, 0);
                break;
        }
    }

    public IEnumerator MoveToPool()
    {
        // With no pit, an empty pit or no track there is no drive, and ToProcess still follows.
        if (trashPool is not null && !trashPool.IsEmpty() && Track is { } track)
            yield return Move(track, tractor.Transform.Position, trashPool.ZhuaPoint);
    }

    public IEnumerator Move(Spline spline, Vector3 from, Vector3 to)
    {
        animatorHelper.SetAnimatorBool(MovingBool, true);
        (float start, float goal) = (spline.NearestT(from), spline.NearestT(to));
        tractor.SetEnable(true);
        // The sign of the speed gives the direction: from 0.8 to 0.3 at speed 2 the carriage gets
        // -2.
        tractor.SetSpline(spline, start, goal, goal >= start ? speed : -speed);
        while (!tractor.IsReachedEnd)
            yield return null;
        animatorHelper.SetAnimatorBool(MovingBool, false);
    }

    /// <summary>One grab from the chosen pit into its machine, in step with the animation.</summary>
    public IEnumerator ToProcess()
    {
        // Checked again because the pit may have been emptied during the drive.
        if (trashPool is { } pit && !pit.IsEmpty())
        {
            // Pit index 0 plays work type 1 and index 1 plays 2; from index 2 on it stays at 3,
            // the highest type.
            animatorHelper.SetAnimatorInteger(WorkType, Math.Min(GetCurrentPoolIdx() + 1, WorkTypes));
            for (waitTakeTrash = true; waitTakeTrash;)
                yield return null;

            // The trash leaves the pit only at the take event. UpdateConfig must have run by then,
            // since the load comes from the config.
            TrashData batch = pit.TakeTrash(config!.load);
            if (batch.Current > 0 && MaterialOf(batch) is { } material)
            {
                yield return Carry(material);
                yield return Feed(pit.NextMachine, material, batch);
            }

            // The end event sets the integer to 0. Waiting for it keeps the pit held, and the
            // crane busy, until the animation is over.
            while (animatorHelper.GetAnimatorInteger(WorkType) != 0)
                yield return null;
        }

        // Also after a grab that came to nothing: a crane that stays busy is never upgraded.
        trashPool = null;
    }

    /// <summary>What the grab becomes on the belt. A kind of trash or a material without a row is logged, and the grab is dropped.</summary>
    private static MaterialConfig? MaterialOf(TrashData batch)
    {
        GameDataHelp tables = GameDataHelp.Instance;
        if (tables.GetTrashConfigById(batch.TrashId) is not { } trash)
        {
            Log.Error($"TrashConfig error: {batch.TrashId}");
            return null;
        }

        MaterialConfig? material = tables.GetMaterialConfigById(trash.materialID);
        if (material is null)
            Log.Error($"MaterialConfig error: {trash.materialID}");
        return material;
    }

    private static IEnumerator Feed(ConveyorMachinePlaceholder machine, MaterialConfig material, TrashData batch)
    {
        // Trash that is not flow goes in as one material carrying the whole amount.
        if (!batch.IsFlow)
        {
            yield return machine.AddMaterial(new MaterialData(material.id, batch.Current));
            yield break;
        }

        // Flow trash is fed as whole units: 250 at a weight of 100 gives 2. A weight of 0 gives
        // none and avoids a division by zero.
        int units = material.weight == 0 ? 0 : batch.Current / material.weight;
        for (int i = 0; i < units; i++)
            yield return machine.AddMaterial(new MaterialData(material.id));
    }

    private IEnumerator Carry(MaterialConfig material)
    {
        trashGo = ResourcesBuilder.Instance.Take(material.res);
        trashGo?.Transform.SetParent(trashNode, keepWorld: false);
        trashGo?.Transform.ResetLocal();
        trashGo?.Active = true;
        // Waits for the put event even when no model could be taken, so feeding keeps time with
        // the animation.
        for (waitPutTrash = true; waitPutTrash;)
            yield return null;

        if (trashGo is not null)
            ResourcesBuilder.Instance.Recycle(trashGo);
        trashGo = null;
    }
}
