namespace Tavrin.Content;

/// <summary>
/// Where things stand, in metres, as (x east, z north). The camera looks north-east, so the young plant lies along
/// that diagonal and fills a portrait screen, and tall walls belong on north and east sides only.
/// </summary>
public static partial class SitePlan
{
    public const float BeltHeight = 0.8f;

    public const float PitSize = 6f;

    /// <summary>In the order of their numbers. Each one's machine stands <see cref="PitToMachine"/> north of it.</summary>
    public static readonly Vector2[] Pits = [new(0f, 0f), new(-7f, 0f), new(-14f, 0f)];

    public const float PitToMachine = 6f;

    /// <summary>The line runs east along this z, then north along <see cref="SortingX"/>, then east again.</summary>
    public const float PreSortingZ = 10f;
    public const float SortingX = 26f;
    public const float ResidueZ = 66f;

    public static readonly Vector2[] PreSortStations = [new(17.5f, PreSortingZ), new(21.5f, PreSortingZ)];

    /// <summary>The middle of the row of storage stacks.</summary>
    public static readonly Vector2 Warehouse = new(49.5f, 40.5f);

    public static readonly Vector2 Weighbridge = new(12f, YardRoadZ);

    /// <summary>Trash trucks go one way round the yard: in along this x, west past the pits, out along the other.</summary>
    public const float YardEntryX = 22f;
    public const float YardRoadZ = -14f;
    public const float YardExitX = -22f;

    /// <summary>The middles of the trash trucks' bays, which open west.</summary>
    public static readonly Vector2[] TruckBays = [new(-14.5f, -20f), new(-14.5f, -24f), new(-14.5f, -28f), new(-14.5f, -32f)];

    /// <summary>The centre lines of the two-lane roads.</summary>
    public const float TownRoadZ = -42f;
    public const float HighwayZ = -54f;
    public const float ServiceRoadX = 66f;
    public const float ServiceRoadEndZ = 125f;

    /// <summary>The mouth of the tunnel through which the town road leaves for the town.</summary>
    public const float TunnelX = -62f;

    public static readonly Vector2 Town = new(-700f, 0f);

    public static readonly Rect PaperFactory = Plot(76f, 22f, 124f, 62f);
    public static readonly Rect PlasticFactory = Plot(76f, -28f, 124f, 12f);

    /// <summary>Where the camera's look point may go.</summary>
    public static readonly Rect Roaming = Plot(-25f, -40f, 120f, 105f);

    /// <summary>The ground of an area of the waste plant.</summary>
    public static Rect Area(FactoryAreaType area) => area switch
    {
        FactoryAreaType.Parking => Plot(-25f, -38f, 25f, -12f),
        FactoryAreaType.Stockpile => Plot(-19f, -11f, 4f, 12f),
        FactoryAreaType.PreSorting => Plot(4f, 5f, 28f, 13f),
        FactoryAreaType.PaperSorting => Plot(22f, 13f, 40f, 19.5f),
        FactoryAreaType.PlasticSorting => Plot(18f, 19.5f, 40f, 31f),
        FactoryAreaType.Metals => Plot(22f, 31f, 40f, 43f),
        FactoryAreaType.GlassClothWood => Plot(22f, 43f, 40f, 62f),
        FactoryAreaType.Residue => Plot(22f, 63f, 56f, 75f),
        FactoryAreaType.Warehouse => Plot(40f, 14f, 55f, 62f),
        FactoryAreaType.StaffHouse => Plot(-6f, 20f, 15f, 42f),
        FactoryAreaType.LandfillSite => Plot(72f, 76f, 106f, 110f),
        FactoryAreaType.Incineration => Plot(34f, 84f, 60f, 108f),
        _ => throw new ArgumentOutOfRangeException(nameof(area)),
    };

    private static Rect Plot(float west, float south, float east, float north) =>
        Rect.FromMinMax(new(west, south), new(east, north));
}
