namespace Tavrin.Game;

// One number names a factory, an area or a facility: 10,200,603 is factory 1, area 2, kind 6, number 3.
public abstract partial class Factory
{
    private const int FactoryPlace = 10_000_000;
    private const int AreaPlace = 100_000;
    private const int KindPlace = 100;
    private const int FacilitySpan = 10_000;

    /// <summary>Which of the three kinds of place an id names.</summary>
    public enum IdType
    {
        None,
        FactoryId,
        AreaId,
        FacilityId,
    }

    public static int CalculateId(
        FactoryType factoryType,
        FactoryAreaType areaType = FactoryAreaType.None,
        FactoryFacilityType facilityType = FactoryFacilityType.None,
        FactoryFacilityNumber number = FactoryFacilityNumber.No0) =>
        (int)factoryType * FactoryPlace + (int)areaType * AreaPlace + (int)facilityType * KindPlace + (int)number;

    /// <summary>The parts that <see cref="CalculateId"/> makes this id of.</summary>
    public static (FactoryType Factory, FactoryAreaType Area, FactoryFacilityType Kind, FactoryFacilityNumber Number) Split(int id) => (
        GetFactoryTypeById(id),
        (FactoryAreaType)(id % FactoryPlace / AreaPlace),
        (FactoryFacilityType)(id % FacilitySpan / KindPlace),
        (FactoryFacilityNumber)(id % KindPlace));

    public static IdType GetTypeById(int id) =>
        id <= 0 ? IdType.None
        : id % FactoryPlace == 0 ? IdType.FactoryId
        : id % AreaPlace == 0 ? IdType.AreaId
        : IdType.FacilityId;

    public static int GetFactoryIdById(int id) => id / FactoryPlace * FactoryPlace;

    public static FactoryType GetFactoryTypeById(int id) => (FactoryType)(id / FactoryPlace);

    public static int GetAreaIdByFacility(int id) => id / FacilitySpan * FacilitySpan;

    /// <summary>The id of number 0 of the facility's kind in its area.</summary>
    public static int GetFacilityTypeByFacility(int id) => id / KindPlace * KindPlace;

    public static bool CheckFacilityType(
        FactoryType factoryType, FactoryAreaType areaType, FactoryFacilityType facilityType, int id) =>
        CalculateId(factoryType, areaType, facilityType) == GetFacilityTypeByFacility(id);

    public static bool CheckFacilityArea(int areaId, int id) => areaId == GetAreaIdByFacility(id);

    public static bool CheckFacilityFactory(int factoryId, int id) => factoryId == GetFactoryIdById(id);
}
