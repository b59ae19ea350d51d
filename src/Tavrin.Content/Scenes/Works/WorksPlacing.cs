/*
 * Connects each WorksPlan to the catalog and to the plant. AddWorks registers the production
 * lines, while AddTo sets line, stacks and areas in place for each factory and hides what should
 * not show before the hall is built.
 */
namespace Tavrin.Content;

/// <summary>Stands the paper and plastic factories in the plant. Their halls come as their last building phase.</summary>
internal static class WorksPlacing
{
    public static void AddWorks(this ResourceCatalog catalog)
    {
        foreach (WorksPlan plan in WorksPlan.Both)
            catalog.AddLine(plan.Line);
    }

    public static void AddTo(PlantBuilder plant)
    {
        Add(plant, plant.Paper, WorksPlan.Paper);
        Add(plant, plant.Plastic, WorksPlan.Plastic);
    }

    private static void Add(PlantBuilder plant, GoodsFactory factory, WorksPlan plan)
    {
        factory.Object.Add(new HiddenUntilBuilt { factoryId = factory.Id });
        plant.AddLine(plan.Line);
        // The first cell is the feeder, which the transit stack supplies.
        Warehouses.AddTransit(plant, factory, plan.Line.Cells[0], plan.TransitStack, yaw: 180f);
        Warehouses.AddProducts(plant, factory, plan.ProductStacks, yaw: 0f);
        foreach (FactoryAreaType area in plan.Areas)
            PlantAreas.AddArea(plant, plan.Type, area, plan.Ground(area), plan.Ground(area), plan.Walks(area));
    }
}
