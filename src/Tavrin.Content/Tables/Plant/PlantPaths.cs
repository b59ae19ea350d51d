namespace Tavrin.Content;

/// <summary>Where the tables look for the plant's models and pictures.</summary>
public static class PlantPaths
{
    /// <summary>The look of a facility that is not open yet.</summary>
    public const int LockedTier = 0;

    public const int TopTier = 3;

    public static string Model(int facilityId, int tier) => $"Facilities/{Tail(facilityId, tier)}";

    public static string Preview(int facilityId, int tier) => $"Previews/{Tail(facilityId, tier)}";

    public static string Picture(int facilityId, int tier) => $"Pictures/{Tail(facilityId, tier)}";

    /// <summary>The construction model of a factory, area or facility for a row of its phases.</summary>
    public static string Site(int buildingId, int phase) => $"Sites/{buildingId}/{phase}";

    private static string Tail(int facilityId, int tier)
    {
        int kindId = Factory.GetFacilityTypeByFacility(facilityId);
        var kind = (FactoryFacilityType)((kindId - Factory.GetAreaIdByFacility(facilityId)) / 100);
        return $"{(FactoryType)Factory.GetFactoryTypeById(facilityId)}/{kind}{facilityId - kindId}/{tier}";
    }
}
