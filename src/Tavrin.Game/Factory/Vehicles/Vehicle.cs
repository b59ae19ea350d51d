namespace Tavrin.Game;

/// <summary>Drives a queue of legs along the roads, one after the other, and may hold one bay.</summary>
public partial class Vehicle : Component
{
    public float speed = 2f;

    /// <summary>The first leads forward legs and the last reversing ones.</summary>
    public Tractor[] tractors = [];

    private readonly List<NavDestination> navDestinations = [];
    private NavDestination? destination;
    private (Vector3 Position, Quaternion Rotation)[] tractorInitPos = [];

    public IReadOnlyList<NavDestination> NavDestinations => navDestinations;

    public Garage? Garage { get; private set; }

    public float Speed => speed;

    public void AddNavDestination(NavDestination navDestination) => navDestinations.Add(navDestination);

    public void SetNextNavDestinations()
    {
        if (navDestinations.Count == 0)
            return;

        destination = navDestinations[0];
        navDestinations.RemoveAt(0);
        Tractor leader = GetTractor(destination.IsReversing);
        foreach (Tractor tractor in tractors)
            tractor.SetEnable(tractor == leader);

        float from = destination.Spline.NearestT(leader.Transform.Position);
        float signedSpeed = destination.IsReversing ? -speed : speed;
        leader.SetSpline(destination.Spline, from, destination.TargetNormalizedT, signedSpeed);
    }

    public bool IsReachedEnd() => destination is null || GetTractor(destination.IsReversing).IsReachedEnd;

    public bool HasVehicleArrived() => IsReachedEnd() && navDestinations.Count == 0;

    public DrivingStatus GetDrivingStatus()
    {
        if (HasVehicleArrived())
            return DrivingStatus.Stopped;
        return destination is { IsReversing: true } ? DrivingStatus.Reversing : DrivingStatus.Forward;
    }

    public Tractor GetTractor(bool isReversing) => isReversing ? tractors[^1] : tractors[0];

    public void UpdateSpeed(float speed)
    {
        this.speed = speed;
        foreach (Tractor tractor in tractors)
            tractor.UpdateSpeed(speed);
    }

    /// <summary>Halts where it is and forgets every leg.</summary>
    public void StopCurrDestination()
    {
        destination = null;
        navDestinations.Clear();
        foreach (Tractor tractor in tractors)
            tractor.Stop();
    }

    public void OccupyGarage(Garage garage)
    {
        Garage = garage;
        garage.OccupyGarage(this);
    }

    public void VacantGarage()
    {
        Garage?.VacantGarage();
        Garage = null;
    }

    public IEnumerator WaitArrived()
    {
        while (!HasVehicleArrived())
            yield return null;
    }

    /// <summary>Drives out to the mouth of the bay that it holds, if any, and then frees the bay.</summary>
    public IEnumerator ExitGarage()
    {
        if (Garage is null)
            yield break;

        AddNavDestination(new(Garage.Spline, isReversing: false));
        yield return WaitArrived();
        VacantGarage();
    }

    /// <summary>Places and turns the tractors as they were when the vehicle was created.</summary>
    public void ResetTractorPos()
    {
        for (int i = 0; i < tractorInitPos.Length; i++)
            (tractors[i].Transform.LocalPosition, tractors[i].Transform.LocalRotation) = tractorInitPos[i];
    }

    protected void DropCurrentLeg() => destination = null;

    protected override void OnCreated()
    {
        tractorInitPos =
            [.. tractors.Select(tractor => (tractor.Transform.LocalPosition, tractor.Transform.LocalRotation))];
        foreach (Tractor tractor in tractors)
            tractor.IsHead(tractor == tractors[0]);
    }

    protected override void Update()
    {
        if (IsReachedEnd())
            SetNextNavDestinations();
    }

    // A vehicle may go back to its pool in the middle of a trip, and its next user must not inherit that trip.
    protected override void OnDisabled()
    {
        StopCurrDestination();
        VacantGarage();
    }
}
