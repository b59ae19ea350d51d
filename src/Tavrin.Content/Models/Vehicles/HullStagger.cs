namespace Tavrin.Content;

/// <summary>
/// Sets a trash truck's collider and sensors back by a centimetre for each number of its parking space. All trucks
/// leave town from one spot, and two that were exactly level would not see each other and drive on as one.
/// </summary>
public sealed class HullStagger : Component
{
    public const float Step = 0.01f;

    protected override void OnEnabled() =>
        Transform.LocalPosition = Axis.Z * -Step * (int)(GetInParent<TrashTruckParkingSpace>()?.FacilityNumber ?? 0);
}
