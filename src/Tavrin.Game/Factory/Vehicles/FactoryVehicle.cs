namespace Tavrin.Game;

/// <summary>A vehicle that works for a factory and drives whole routes of the route table.</summary>
public class FactoryVehicle : Vehicle
{
    public Factory? Factory { get; private set; }

    public virtual void SetFactory(Factory? factory) => Factory = factory;

    public IReadOnlyList<NavDestination>? GetNavDestination(NavgationType type) =>
        FactoryManager.Instance.GetNavDestination(type);

    /// <summary>Queues a route. A vehicle that holds a bay leaves the last leg at that bay's mouth and backs in.</summary>
    public void AddNavDestinations(NavgationType type)
    {
        if (Garage is not { } bay)
            QueueRoute(type, upTo: null);
        else if (QueueRoute(type, bay.Spline.PointAt(1f)))
            AddNavDestination(new(bay.Spline, isReversing: true));
    }

    /// <summary>Queues a route and waits for its end.</summary>
    protected IEnumerator Drive(NavgationType route)
    {
        AddNavDestinations(route);
        return WaitArrived();
    }

    /// <summary>Drives a route as far as the point of its last leg that is nearest to a place.</summary>
    protected IEnumerator DriveUpTo(NavgationType route, Vector3 place)
    {
        QueueRoute(route, place);
        return WaitArrived();
    }

    /// <summary>Drives the whole of one leg, and reports at every step how far along its spline it is.</summary>
    protected IEnumerator Drive(NavDestination leg, Action<float>? onProgress = null)
    {
        AddNavDestination(new(leg.Spline, leg.IsReversing));
        do
        {
            // Waiting comes first: until the next update the tractor's t is still that of the leg before.
            yield return null;
            onProgress?.Invoke(GetTractor(leg.IsReversing).NormalizedT);
        }
        while (!HasVehicleArrived());
    }

    /// <summary>Holds the speed of its level, raised by the bonus of its space's area; without either it keeps its pace.</summary>
    protected void DriveAtAreaSpeed(FactoryFacility? space, float? levelSpeed)
    {
        if (space is not null && levelSpeed is { } speed)
            UpdateSpeed(speed * (1f + FactoryManager.Instance.GetAreaSpeed(space.Id)));
    }

    /// <summary>Waits until a bay is free, and takes it; without a bay it ends at once.</summary>
    protected IEnumerator TakeBayWhenFree(Garage? bay)
    {
        if (bay is null)
            yield break;

        while (bay.IsOccupied)
            yield return null;
        OccupyGarage(bay);
    }

    /// <summary>Tells an animator whether the vehicle moves, and which way.</summary>
    protected void ShowDriving(AnimatorHelper animator)
    {
        DrivingStatus status = GetDrivingStatus();
        animator.SetAnimatorBool(VehicleAnimation.IsMoving, status != DrivingStatus.Stopped);
        if (status != DrivingStatus.Stopped)
            animator.SetAnimatorBool(VehicleAnimation.IsReverse, status == DrivingStatus.Reversing);
    }

    /// <summary>Queues the legs of a route, the last of them as far as its point nearest to a place; false for none.</summary>
    private bool QueueRoute(NavgationType route, Vector3? upTo)
    {
        IReadOnlyList<NavDestination> legs = GetNavDestination(route) ?? [];
        for (int i = 0; i < legs.Count; i++)
        {
            (Spline road, bool isReversing) = (legs[i].Spline, legs[i].IsReversing);
            AddNavDestination(i == legs.Count - 1 && upTo is { } place
                ? new(road, isReversing, road.NearestT(place))
                : new(road, isReversing));
        }

        return legs.Count > 0;
    }
}
