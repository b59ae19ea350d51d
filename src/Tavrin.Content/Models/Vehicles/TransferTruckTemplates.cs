namespace Tavrin.Content;

/// <summary>The transfer trucks as the game takes them from their pools, and their bays.</summary>
public static class TransferTruckTemplates
{
    public static void AddTransferTrucks(this ResourceCatalog catalog)
    {
        foreach (Tier tier in Tier.All)
            catalog.AddTemplate($"Vehicles/TransferTruck/{tier.Number}", () => Truck(tier));
        foreach (int id in TransferYard.SpaceIds)
            catalog.AddTruckBay(id, Vehicles.TransferTruck);
    }

    private static SceneObject Truck(Tier tier)
    {
        // The tractor keeps to the road, and the body climbs over what lies on it.
        SceneObject body = Vehicles.TransferTruck(tier).Build("Body");
        body.Add(new Animator { Controller = TipperAnimation.WhileUnloading });
        body.Transform.FindChildByName(Vehicles.Tailboard)!.Object.Add(TipperAnimation.Pour());
        Tractor tractor = new SceneObject(nameof(Tractor)).With(body).Add<Tractor>();

        SceneObject root = new SceneObject(nameof(TransferTruck)).With(tractor.Object);
        TransferTruck truck = root.Add(new TransferTruck { tractors = [tractor] });
        root.Add(new GraphOwner { Graph = DisposalGraphs.TransferTruck });
        Transform load = body.Transform.FindChildByName(Vehicles.Load)!;
        root.Add(new TransferTruckLoad { truck = truck, bales = [.. load.Children] });
        body.Add(new HeapClimber { truck = truck });
        return root;
    }
}
