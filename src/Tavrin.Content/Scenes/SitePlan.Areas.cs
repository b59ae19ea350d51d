namespace Tavrin.Content;

public static partial class SitePlan
{
    /// <summary>How far east of the sorting line its belts need room.</summary>
    private const float LineMargin = 2f;

    public static Rect FactoryPlot(FactoryType type) => type switch
    {
        FactoryType.Paper => PaperFactory,
        FactoryType.Plastic => PlasticFactory,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>The part of an area that is empty while it is locked: the main line runs through all the same.</summary>
    public static Rect BesideLine(FactoryAreaType area)
    {
        Rect ground = Area(area);
        return area is >= FactoryAreaType.PaperSorting and <= FactoryAreaType.GlassClothWood
            ? Rect.FromMinMax(ground.Min with { X = SortingX + LineMargin }, ground.Max)
            : ground;
    }

    /// <summary>Where people can stroll in an area of the waste plant, clear of machines and traffic.</summary>
    public static Rect[] Walks(FactoryAreaType area) => area switch
    {
        FactoryAreaType.Parking => [Plot(-6f, -33f, 8f, -21f)],
        FactoryAreaType.Stockpile => [Plot(-16f, 11.2f, 2f, 12f)],
        FactoryAreaType.PreSorting => [Plot(6f, 5.2f, 15f, 7f)],
        FactoryAreaType.PaperSorting => [Plot(29f, 18.4f, 39f, 19.2f)],
        FactoryAreaType.PlasticSorting => [Plot(29f, 20.2f, 39f, 22.4f)],
        FactoryAreaType.Metals => [Plot(29f, 36.4f, 39f, 37.6f)],
        FactoryAreaType.GlassClothWood => [Plot(29f, 48.4f, 39f, 49.6f), Plot(29f, 54.4f, 39f, 55.6f)],
        FactoryAreaType.Residue => [Plot(23f, 70f, 30f, 74f)],
        FactoryAreaType.Warehouse => [Plot(52.6f, 14.2f, 55f, 19f)],
        FactoryAreaType.StaffHouse => [Plot(-4f, 20.5f, 13f, 22f)],
        FactoryAreaType.LandfillSite => [Plot(89f, 79.2f, 93f, 80.8f)],
        FactoryAreaType.Incineration => [Plot(35f, 84.5f, 45f, 86.5f)],
        _ => throw new ArgumentOutOfRangeException(nameof(area)),
    };
}
