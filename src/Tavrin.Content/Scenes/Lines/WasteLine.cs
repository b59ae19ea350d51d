/*
 * Lays the whole plan once, when the class is first used, by handing one open waste belt from step
 * to step. Each step feeds that belt into new machines and returns the belt that is still open.
 * The area must be set before machines are added, because their ids are calculated from it.
 * Corners must be laid before a belt feeds a machine, whose place and heading come from the belt's
 * last two corners.
 */
using static Tavrin.Content.SitePlan;
using static Tavrin.Game.FactoryFacilityType;

namespace Tavrin.Content;

/// <summary>The waste plant's line: from the pits east, north past the sorters, and east again to the residue balers.</summary>
public static class WasteLine
{
    public static LinePlan Plan { get; } = Lay();

    private static LinePlan Lay()
    {
        var line = new LinePlan(FactoryType.WasteRecycling);
        Outlet waste = Intake(line);

        line.Area = FactoryAreaType.PaperSorting;
        waste = Sort(waste, PaperSorter, Baler, 0);

        line.Area = FactoryAreaType.PlasticSorting;
        waste = SortPlastic(line, waste);

        line.Area = FactoryAreaType.Metals;
        waste = Sort(waste, MagnetSorter, Baler, 2);
        waste = Sort(waste, EddySorter, Baler, 3);

        line.Area = FactoryAreaType.GlassClothWood;
        waste = Sort(waste, GlassSorter, Packer, 0);
        waste = Sort(waste, ClothSorter, Packer, 1);
        waste = Sort(waste, WoodSorter, Packer, 2);

        line.Area = FactoryAreaType.Residue;
        // The short run of 3 turns the heading east, which puts the sorter at SortingX + 6.
        // LeftHanded replaces the goods belt, so it must come before that belt is laid. Both
        // balers end up 6 east of the sorter, 5 apart.
        MachineCell last = waste.To(SortingX, ResidueZ).To(SortingX + 3f, ResidueZ).FeedsSorter(ResidueSorter).LeftHanded();
        last.Waste.FeedsLast(ResidueBaler, 0);
        last.Goods.To(last.At.X, ResidueZ + 5f).To(last.At.X + 3f, ResidueZ + 5f).FeedsLast(ResidueBaler, 1);
        return line;
    }

    /// <summary>The machines behind the pits share a collector, which leads to the bag breaker and the drum screen.</summary>
    private static Outlet Intake(LinePlan line)
    {
        line.Area = FactoryAreaType.Stockpile;
        Outlet[] belts = [BehindPit(0, Feeder, 0), BehindPit(1, Feeder, 1), BehindPit(2, Crusher, 0)];

        line.Area = FactoryAreaType.PreSorting;
        MachineCell breaker = belts[0].To(SitePlan.Pits[0].X + 3f, PreSortingZ).Feeds(BagBreaker);
        // Joins copies the collector's last corner, so the collector must already reach the
        // breaker. Each further belt turns at its own pit and merges at the X of the pit before.
        for (int pit = 1; pit < belts.Length; pit++)
            belts[pit].Joins(belts[0], SitePlan.Pits[pit - 1].X, PreSortingZ);
        return breaker.Waste.Feeds(DrumScreen).Waste.To(SortingX, PreSortingZ).To(SortingX, PreSortingZ + 3f);

        Outlet BehindPit(int pit, FactoryFacilityType kind, int number) =>
            line.Start(kind, number, SitePlan.Pits[pit] + LinePlan.North * PitToMachine, LinePlan.North)
                .Waste.To(SitePlan.Pits[pit].X, PreSortingZ);
    }

    /// <summary>
    /// With default belts the next sorter stands 6 further on (1 + 2 + 2 + 1), and the baler 6 to
    /// the right.
    /// </summary>
    private static Outlet Sort(Outlet waste, FactoryFacilityType kind, FactoryFacilityType baler, int balerNumber)
    {
        MachineCell sorter = waste.FeedsSorter(kind);
        sorter.Goods.FeedsLast(baler, balerNumber);
        return sorter.Waste;
    }

    /// <summary>Two sorters share one baler, so the outer one's goods cross the main line on a bridge.</summary>
    private static Outlet SortPlastic(LinePlan line, Outlet waste)
    {
        const float Apart = 5f;
        const float Bridge = 1.3f;
        // The lead-in of 5 starts 6 before the sorter's middle, which leaves room for the fork at
        // 4.5.
        MachineCell inner = waste.FeedsSorter(PlasticSorter, 0, leadIn: 5f);
        MachineCell baler = inner.Goods.FeedsLast(Baler, 1);
        MachineCell outer = line.Twin(1, inner, Apart, before: 4.5f);

        (float x, float z) = (inner.At.X, inner.At.Y);
        (float up, float down) = (x - Apart / 2f, baler.Input[0].X);
        // Climbs at x - 2.5, crosses the main line at z + 3.4 and comes down at x + 3, where the
        // inner goods belt ends.
        outer.Goods.To(up, z).To(up, z + 0.9f).To(up, z + 2.7f, Bridge).To(up, z + 3.4f, Bridge)
            .To(down, z + 3.4f, Bridge).To(down, z + 2.7f, Bridge).To(down, z + 0.9f).Joins(inner.Goods, down, z);

        // Laid to z + 6 first, so that the outer waste can merge at z + 5, beyond the bridge.
        Outlet rest = inner.Waste.To(x, z + 6f);
        outer.Waste.To(outer.At.X, z + 5f).Joins(rest, x, z + 5f);
        return rest;
    }
}
