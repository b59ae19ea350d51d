/*
 * Tests the sorting stations in a running game, first with an item carried past by a belt and then
 * with items handed straight to the sensor. Station searches by id on each call, which is why a
 * test must fetch it again after a restart. Item builds a real waste object and gives it the
 * wanted weight.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class PreSortTests : IDisposable
{
    private readonly Driver driver = new();

    public PreSortTests() => driver.Run(1);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnOpenStationCountsEachPassingItemOnceWhileItsHandWorks()
    {
        // The worker is recognised by standing exactly at the station's work point.
        Animator hand = Driver.Find<Role>(role => role.Transform.Position == Station(0).workPoint.Position).animator;
        Assert.False(hand.GetBool(PreSort.WorkingBool));

        ConveyorBelt belt = Station(0).conveyorMachinePlaceholder.ConveyorMachine!.OutputBelt_B!;
        belt.AddItem(Item(7).Object, reset: true);
        driver.Run(1);
        Assert.True(hand.GetBool(PreSort.WorkingBool));

        driver.RunUntil(() => belt.ItemCounts == 0, 30);
        Assert.Equal((7, 0), (Station(0).Current, Station(1).Current));
    }

    [Fact]
    public void BoxesComeByChanceUpToTheLimitAndSurviveARestart()
    {
        PreSort station = Station(0);
        int limit = GameDataHelp.Instance.GetPreSortingConfigById(station.GetFacilityLevelConfig()!.attID)!.boxNum;
        for (int i = 1; i <= 100; i++)
        {
            // Each item fills the station twice and leaves 1 over. With a capacity of 500, a
            // weight of 1001 is two fills and 1, so Current rises by one per item.
            station.OnSensor(Item(2 * station.Capacity + 1));
            Assert.Equal(i, station.Current);
        }

        int boxes = station.GetBoxCount();
        // Boxes come in pairs here, so an odd limit is passed by one: with a limit of 5 the count
        // goes 2, 4, 6.
        Assert.Equal(limit + limit % 2, boxes);
        // Asking for more than there are takes nothing, as the later count of one less shows.
        Assert.False(station.ExchangeItem(boxes + 1));
        Assert.True(station.ExchangeItem(1));

        driver.Restart();
        driver.Run(1);
        station = Station(0);
        Assert.Equal((100, boxes - 1, boxes - 1), (station.Current, station.GetBoxCount(), station.stacker.GetBoxCount()));

        // The call is made on station 1 and still empties station 0.
        Assert.True(Station(1).ExchangeAllItem(1));
        Assert.Equal((0, 0), (station.GetBoxCount(), station.stacker.GetBoxCount()));
    }

    private static PreSort Station(int number) => Driver.Find<PreSort>(station => station.Id == SortingStations.Id(number));

    private static BoxCollider Item(int weight)
    {
        MaterialConfig waste = GameDataHelp.Instance.GetMaterialConfigById(8)!;
        SceneObject item = ResourcesBuilder.Instance.Take(waste.res)!;
        item.Require<Materialtem>().UpdateData(new MaterialData(waste.id, weight));
        return item.Require<BoxCollider>();
    }
}
