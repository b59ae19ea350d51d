/*
 * Holds the names that component code asks of an animator against what its controller and clips
 * contain. Check goes through the components of the blueprints, then through the worker figures of
 * the pre-sorting levels. CheckComponent chooses the names by component type and passes them to
 * Knows, or to HasInOrder where the sequence of events counts. The lookups at the end accept a
 * missing owner, animator or controller and answer with null or nothing, so such a gap comes out
 * as a reported fault and not as an exception.
 */
namespace Tavrin.DevTools;

/// <summary>
/// Clips move nodes that exist, and animators know the names that their owners use. An animator ignores a parameter
/// that it does not read, and an owner waits for ever for an event that no clip has.
/// </summary>
public sealed class AnimatorRules : ContentRules
{
    protected override void Check()
    {
        foreach ((string name, SceneObject[] roots) in Blueprints.All())
        {
            foreach (Component component in Blueprints.Within<Component>(roots))
                CheckComponent($"{name}, {component}", component);
        }

        // A worker's figure is reached through a table row and not through a component, so the
        // switch below has no case for it. A level whose worker row or template is not found is
        // passed over here.
        foreach (FacilityLevel<PreSortingConfig> station in Tables.Levels<PreSortingConfig>())
        {
            if (Tables.Find<WorkerResConfig>(station.Row.worker) is { } hand && Blueprints.Template(hand.res) is { } figure)
                Knows(hand.res, figure.Transform, [PreSort.WorkingBool]);
        }
    }

    private void CheckComponent(string subject, Component component)
    {
        Transform owner = component.Transform;
        // The first case that fits is the only one that runs, and a component that fits none is
        // passed over in silence.
        switch (component)
        {
            case Animator { Controller: { } controller }:
                // Track paths are resolved from the animator's own node, so a node renamed or
                // moved beneath it breaks the clip.
                foreach (Track track in controller.Clips.SelectMany(clip => clip.Tracks))
                    Require(track.Resolve(owner) is not null, subject, $"a clip moves '{track.Path}', which is not there");
                break;
            case ConveyorMachine { machineType: not ConveyorMachine.ConveyorMachineType.None }:
                Knows(subject, ModelNode(owner), [ConveyorMachinePlaceholder.WorkParameter]);
                break;
            case TrashTruck:
                Knows(
                    subject, owner, [VehicleAnimation.Load, VehicleAnimation.Unload], VehicleAnimation.LoadEnd,
                    VehicleAnimation.UnloadEnd);
                break;
            case TransferTruck:
                Knows(subject, owner, [VehicleAnimation.IsMoving, VehicleAnimation.IsReverse, VehicleAnimation.IsUnload]);
                break;
            case Dozer:
                Knows(subject, owner, [Dozer.MoveParameter]);
                break;
            case ForkliftBase:
                Knows(subject, owner, [ForkliftBase.MovingBool]);
                break;
            case Jiajiaji:
                Knows(subject, owner, [Jiajiaji.WorkTrigger]);
                // The first name in animArr that the controller has a clip for decides which clip
                // is tested. If none is found, lift is null and HasInOrder reports it.
                AnimationClip? lift = Jiajiaji.animArr.Select(name => Clip(owner, name)).FirstOrDefault(clip => clip is not null);
                HasInOrder(subject, lift, Jiajiaji.TakeEvent, Jiajiaji.PutEvent);
                break;
            case Zhuazhuaji:
                Knows(subject, owner, [Zhuazhuaji.WorkType], Zhuazhuaji.TakeEvent);
                // Clips without events are left out here. Knows has already asked that some clip
                // raise the take event, so a controller whose clips raise nothing is still
                // reported.
                foreach (AnimationClip grab in Clips(owner).Where(clip => clip.Events.Count > 0))
                    HasInOrder(subject, grab, Zhuazhuaji.TakeEvent, Zhuazhuaji.PutEvent, Zhuazhuaji.EndEvent);
                break;
            case BigZhuazhuaji:
                Knows(subject, owner, [BigZhuazhuaji.WorkTrigger]);
                // Only the first clip with events is tested. Without one the clip is null, which
                // HasInOrder counts as a fault, so Knows needs no event names here.
                HasInOrder(
                    subject, Clips(owner).FirstOrDefault(clip => clip.Events.Count > 0), Zhuazhuaji.TakeEvent,
                    Zhuazhuaji.PutEvent, Zhuazhuaji.EndEvent);
                break;
            case GoodsTruck:
                Knows(subject, owner, [VehicleAnimation.IsUnload]);
                Require(Clip(owner, GoodsTruck.UnloadClip) is not null, subject, $"it has no clip '{GoodsTruck.UnloadClip}'");
                break;
            case WeighbridgeConfiguration:
                Knows(subject, ModelNode(owner), [Weighbridge.TruckInTrigger, Weighbridge.TruckOutTrigger]);
                HasInOrder(subject, Clip(ModelNode(owner), Weighbridge.UpClip), Weighbridge.UpEvent);
                break;
        }
    }

    /// <summary>
    /// Except leaves the wanted names that are not there, and each gives one fault. Without an
    /// animator the list to subtract is empty, so all the wanted names are reported.
    /// </summary>
    private void Knows(string subject, Transform? owner, string[] parameters, params string[] events)
    {
        foreach (string parameter in parameters.Except(ControllerOf(owner)?.Parameters ?? []))
            Require(false, subject, $"its animator does not read '{parameter}'");
        foreach (string name in events.Except(Clips(owner).SelectMany(EventsOf)))
            Require(false, subject, $"no clip raises '{name}'");
    }

    /// <summary>
    /// Events that are not asked for are dropped before the comparison, but a wanted one may come
    /// only once. With take and put wanted, a clip raising take, step, put passes, while take, put,
    /// take fails.
    /// </summary>
    private void HasInOrder(string subject, AnimationClip? clip, params string[] events) => Require(
        clip is not null && EventsOf(clip).Where(events.Contains).SequenceEqual(events),
        subject,
        $"its working clip must raise {string.Join(", then ", events)}");

    /// <summary>Where a facility looks for its model's animator.</summary>
    private static Transform? ModelNode(Transform model) =>
        model.FindChildByName(FactoryFacility.MachineNode) ?? model.FindChildByName(FactoryFacility.PlainNode);

    /// <summary>
    /// Switched-off children are searched too, since a model may start out hidden.
    /// </summary>
    private static AnimatorController? ControllerOf(Transform? owner) =>
        owner?.GetInChildren<Animator>(includeInactive: true)?.Controller;

    private static IEnumerable<AnimationClip> Clips(Transform? owner) => ControllerOf(owner)?.Clips ?? [];

    private static AnimationClip? Clip(Transform? owner, string name) => Clips(owner).FirstOrDefault(clip => clip.Name == name);

    private static IEnumerable<string> EventsOf(AnimationClip clip) => clip.Events.Select(raised => raised.Name);
}
