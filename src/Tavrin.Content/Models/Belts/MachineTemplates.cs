/*
 * Registers, for each cell of a line, functions that build its locked model and, for each tier,
 * its model, preview and picture. A model request goes through a cache that builds the original
 * once and hands out a clone of it. Machine puts the body under the moving node, then hangs belts,
 * sensors and the parts of its type on the root, while PlainBelt makes only a belt. Both use
 * AddBelt, which turns the line's corners into the cell's own coordinates and leaves the course in
 * the belt's spline.
 */
using System.Collections.Concurrent;
using MachineType = Tavrin.Game.ConveyorMachine.ConveyorMachineType;

namespace Tavrin.Content;

/// <summary>Makes the templates of a line's machines: each one's body, with the belts and sensors of its cell.</summary>
public static class MachineTemplates
{
    // Never placed or changed: each world gets a clone, which is far cheaper than describing the models again.
    private static readonly ConcurrentDictionary<(MachineCell, int), SceneObject> Originals = [];

    /// <summary>Lists the models, previews and pictures of every machine of a line.</summary>
    public static void AddLine(this ResourceCatalog catalog, LinePlan line)
    {
        foreach (MachineCell cell in line.Cells)
        {
            // A locked cell of the main line still needs a belt, or goods could not pass it;
            // elsewhere the bare bed will do.
            AddModel(PlantPaths.LockedTier, () => cell.IsInMainLine ? PlainBelt(cell) : MachineProps.Bed().Build("Bed"));
            foreach (Tier tier in Tier.All)
            {
                AddModel(tier.Number, () => Machine(cell, tier));
                catalog.AddTemplate(
                    PlantPaths.Preview(cell.Id, tier.Number), () => FacilityTemplates.Preview(Body(cell, tier)));
                // The picture takes the body as it is made, without the flip that Body may give
                // the model and the preview.
                catalog.AddAsset(
                    PlantPaths.Picture(cell.Id, tier.Number),
                    () => FacilityTemplates.Picture(() => MachineBodies.For(cell.Id, tier.Number)));
            }

            // Two threads that ask at once may both run the build, but GetOrAdd keeps a single
            // result and both get clones of that.
            void AddModel(int tier, Func<SceneObject> build) => catalog.AddTemplate(
                PlantPaths.Model(cell.Id, tier), () => Originals.GetOrAdd((cell, tier), _ => build()).CloneLoose());
        }
    }

    /// <summary>Bodies show their best side to the left, and a sorter sends its goods to the right.</summary>
    private static Model Body(MachineCell cell, Tier tier)
    {
        Model body = MachineBodies.For(cell.Id, tier.Number);
        // The rule depends on the type: A2BC flips when the cell is left-handed, the others when
        // their near side is positive.
        return (cell.Type == MachineType.A2BC ? cell.IsLeftHanded : cell.NearSide > 0f) ? body.Flip() : body;
    }

    private static SceneObject PlainBelt(MachineCell cell)
    {
        // One belt runs through the input corners and on through the waste corners, so what
        // arrives leaves by the waste outlet's route. No sensors are set.
        var root = new SceneObject("Belt");
        return root.Add(new ConveyorMachine
        {
            hudPoint = root.AddPoint("Hud", 2f * Vector3.UnitY),
            inputBelt = AddBelt(
                root, cell, [.. cell.Input, .. cell.Waste.Corners], ConveyorMachine.InputLineName,
                Palette.Steel, cell.Waste.Merge),
        }).Object;
    }

    private static SceneObject Machine(MachineCell cell, Tier tier)
    {
        Model body = Body(cell, tier);
        // Heights follow the body: with a top at 3, the dust rises at 2.6 and the hud point stands
        // at 3.4.
        float top = body.Bounds.Max.Y;
        var moving = new SceneObject(FactoryFacility.MachineNode).With(body.Build("Body"));
        SceneObject root = new SceneObject(cell.Kind.ToString()).With(moving);
        root.AddPoint(ConveyorMachine.WorkEffectName, Vector3.UnitY * (top - 0.4f)).Object.Add(MachineProps.Dust());
        ConveyorMachine machine = root.Add(new ConveyorMachine
        {
            machineType = cell.Type,
            hudPoint = root.AddPoint("Hud", Vector3.UnitY * (top + 0.4f)),
        });

        Tier painted = tier.In(MachineBodies.HueOf(cell.Id));
        Color rails = tier.Pick(Palette.Steel, Palette.LightSteel, Palette.Safety);
        if (cell.HasInputBelt)
        {
            machine.inputBelt = AddBelt(root, cell, cell.Input, ConveyorMachine.InputLineName, rails);
            // The sensor stands over the last input corner, where the belt ends.
            machine.inputSensor = MachineSensors.Over(root, cell.ToLocal(cell.Input[^1]));
        }

        // Only A2G lacks the waste outlet and only A2B lacks the goods outlet, so A2BC gets both.
        if (cell.Type != MachineType.A2G)
            (machine.outputBelt_B, machine.outputSensor_B) = AddOutlet(cell.Waste, ConveyorMachine.WasteLineName);
        if (cell.Type != MachineType.A2B)
            (machine.outputBelt_CG, machine.outputSensor_CG) = AddOutlet(cell.Goods, ConveyorMachine.GoodsLineName);
        if (cell.Type == MachineType.A2G)
        {
            machine.jiajiaji = StackingArms.Build(painted);
            Model pallet = MachineProps.StackPallet().At(z: MachineCell.StackDistance).Static();
            root.With(machine.jiajiaji.Object, pallet.Build("Pallet"));
        }

        if (cell.Fork is var (_, fork))
            root.With(Machines.Diverter(painted).At(cell.ToLocal(Polyline.Lift(fork))).Build("Diverter"));

        return root;

        (ConveyorBelt, RaySensor) AddOutlet(Outlet outlet, string name)
        {
            ConveyorBelt belt = AddBelt(root, cell, outlet.Corners, name, rails, outlet.Merge);
            return (belt, MachineSensors.Behind(root, belt.spline.Curve));
        }
    }

    private static ConveyorBelt AddBelt(
        SceneObject root, MachineCell cell, IReadOnlyList<Vector3> corners, string name, Color rails, Vector3? merge = null)
    {
        Vector3[] course = [.. corners.Select(cell.ToLocal)];
        // With a merge, the drawn belt stops one corner short and a turntable fills the meeting
        // point. The spline below keeps the full course: of three corners two are drawn, but goods
        // travel all three.
        SceneObject belt = new BeltModel(merge is null ? course : course[..^1], rails).Build(name);
        if (merge is { } meeting)
            belt.With(BeltModel.Turntable(rails).At(cell.ToLocal(meeting)).Static().Build("Turntable"));

        root.With(belt);
        // The spline is added first, as the belt refers to it and AddOutlet reads its curve to
        // place the sensor.
        return belt.Add(new ConveyorBelt { spline = belt.Add(new Spline { Curve = BeltModel.Course(course) }) });
    }
}
