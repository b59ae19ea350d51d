namespace Tavrin.Content;

/// <summary>A room of the staff house. Its places and tables are the same in every tier, and count from its middle.</summary>
/// <param name="Kind">Which facility it is.</param>
/// <param name="Use">What workers do there.</param>
/// <param name="Quarter">Which way it lies from the crossing of the corridors.</param>
/// <param name="Furnished">Its model.</param>
/// <param name="Places">Where workers sit or stand, and which way they face.</param>
/// <param name="Tables">What they walk round.</param>
internal sealed record StaffRoom(
    FactoryFacilityType Kind,
    Interaction Use,
    Vector2 Quarter,
    Func<Tier, Model> Furnished,
    (float X, float Z, float Yaw)[] Places,
    Rect[] Tables)
{
    public int Id => Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.StaffHouse, Kind);

    public bool IsSeated => Use is Interaction.DiningTable or Interaction.Sofa;
}
