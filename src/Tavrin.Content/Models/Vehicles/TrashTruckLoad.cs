namespace Tavrin.Content;

/// <summary>Shows the heap in a trash truck's bed from when it is loaded until it has been tipped out.</summary>
public sealed class TrashTruckLoad : Component
{
    public TrashTruck truck = null!;
    public SceneObject heap = null!;

    protected override void LateUpdate() =>
        heap.Active = truck.Currload > 0 || truck.Status == TrashTruck.TruckStatus.Dumping;
}
