/*
 * Registers a template for each tier of the paper and plastic trucks, and a bay for each of the
 * two factories. Truck puts together a body that is animated and driven, and a root that holds the
 * rules, the delivery graph and the load display. The graph and the animator controller are built
 * once and handed to each truck.
 */
namespace Tavrin.Content;

/// <summary>The goods trucks, each in the colour of the factory that it supplies, and their bays.</summary>
public static class GoodsTruckTemplates
{
    /// <summary>
    /// Sets both the clip's length and the key at which the bed is level again, so the two end
    /// together. It must stay above 2.25, the last of the fixed key times.
    /// </summary>
    private const float Unloading = 2.6f;

    private static readonly Vector3 Hull = new(2.2f, 2.6f, 5.6f);

    private static readonly Graph Deliveries = new(nameof(Deliveries), graph => graph.Loop(
        new GoodsTruckCheckStorage(), new GoodsTruckProcess(), new GoodsTruckGotoWasteFactory()));

    private static readonly AnimatorController Controller = Describe();

    public static void AddGoodsTrucks(this ResourceCatalog catalog)
    {
        Add(FactoryType.Paper, Palette.Paper, Goods.Paper);
        Add(FactoryType.Plastic, Palette.Plastic, Goods.Plastic);

        void Add(FactoryType factory, Color hue, Func<Model> bale)
        {
            foreach (Tier tier in Tier.All)
                catalog.AddTemplate($"Vehicles/GoodsTruck/{factory}/{tier.Number}", () => Truck(tier.In(hue)));
            // The pictured truck carries a fixed load of 2 by 3 bales, since no rules run there to
            // fill it. The templates above are built without bales and leave them to the stacker.
            catalog.AddTruckBay(
                GoodsRoad.SpaceId(factory), tier => Vehicles.GoodsTruck(tier.In(hue), bale().Row(2, x: 1f).Row(3, z: 1f)));
        }
    }

    private static SceneObject Truck(Tier tier)
    {
        SceneObject body = Vehicles.GoodsTruck(tier).Build("Body");
        body.Add(new Animator { Controller = Controller });
        SceneObject root = new SceneObject(nameof(GoodsTruck)).With(body);
        GoodsTruck truck = root.Add(new GoodsTruck { tractors = [body.Add<Tractor>()] });
        root.Add(new GraphOwner { Graph = Deliveries });
        // Needs the body already built, because the stacker goes on its node named Vehicles.Load.
        // The 2 by 3 footprint matches the bales shown in the bay.
        root.Add(new GoodsTruckLoad
        {
            truck = truck,
            bales = body.Transform.FindChildByName(Vehicles.Load)!.Object.Add(new BoxStacker
            {
                stackAreaSize = new(2f, 3f, 3f),
                primaryAxis = BoxStacker.AxisPriority.X,
                secondaryAxis = BoxStacker.AxisPriority.Z,
                tertiaryAxis = BoxStacker.AxisPriority.Y,
            }),
        });
        PlantBuilder.MakeTappable(body, Hull, truck.OnClick);
        return root;
    }

    private static AnimatorController Describe()
    {
        var controller = new AnimatorController { Name = "Flatbed" };
        AnimatorLayer bed = controller.AddLayer(fade: 0f);
        AnimatorState level = bed.Add("Level");
        // The inner To hands back the sliding state, so this line makes both transitions: out of
        // Level at the trigger, and back to it when the clip has ended.
        level.To(bed.Add(SlidingOff()).To(level, When.Ended), When.Trigger(VehicleAnimation.IsUnload));
        TipperAnimation.AddReversingLamps(controller);
        return controller;
    }

    /// <summary>The bed tilts, and the bales slide in at the factory's gate.</summary>
    private static AnimationClip SlidingOff()
    {
        (Vector3 rest, Vector3 tilted) = (Vector3.Zero, Axis.X * -14f);
        // The load starts to slide at 0.7, just before the bed is fully tilted at 0.8, and shrinks
        // away from 1.9 to 2.25, before the bed is level again.
        return new AnimationClip(GoodsTruck.UnloadClip, Unloading)
            .Turn(Vehicles.Bed, (0f, rest), (0.8f, tilted), (2.1f, tilted), (Unloading, rest))
            .Move(Vehicles.Load, (0.7f, rest), (2.1f, Axis.Z * -4.2f, Ease.In))
            .Scale(Vehicles.Load, (1.9f, 1f), (2.25f, 0f));
    }
}
