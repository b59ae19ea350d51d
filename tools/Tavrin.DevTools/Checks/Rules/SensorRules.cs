/*
 * Works out by geometry whether the line's ray sensors can see the items on its belts. Check first
 * gathers the items' boxes and layers, against which Watches and Catches then test each sensor.
 * Watches wants an item standing at one end of a belt to be seen, while Catches wants a moving
 * item to stay in sight for longer than one step of its travel. Both work on the machine templates
 * that ModelsOf finds for a placeholder's working levels.
 */
namespace Tavrin.DevTools;

/// <summary>Every sensor of a line sees every kind of item where it has to, at the highest belt speed too.</summary>
public sealed class SensorRules : ContentRules
{
    /// <summary>
    /// Must be filled before any sensor is tested, because TrueForAll accepts every sensor when the
    /// list is empty.
    /// </summary>
    private List<(Bounds Box, int Layer)> items = [];

    protected override void Check()
    {
        // Materials with equal box and layer need only one test.
        items = [.. Items().Distinct()];
        foreach (ConveyorMachinePlaceholder machine in Blueprints.InPlant<ConveyorMachinePlaceholder>())
        {
            foreach ((string path, ConveyorMachine model) in ModelsOf(machine))
            {
                // An item waits at the end of the input belt, and the next must not be put on top of a new one.
                Watches(path, "the end of its input belt", model.inputSensor, model.inputBelt, t: 1f);
                Watches(path, "the start of its waste belt", model.outputSensor_B, model.outputBelt_B, t: 0f);
                Watches(path, "the start of its goods belt", model.outputSensor_CG, model.outputBelt_CG, t: 0f);
            }
        }

        foreach (PreSort station in Blueprints.InPlant<PreSort>())
            Catches(station, station.raySensor, station.conveyorMachinePlaceholder, model => model.outputBelt_B);
        foreach (Rulai diverter in Blueprints.InPlant<Rulai>())
        {
            // Only the first machine after the diverter is looked at; with none there is nothing
            // to check.
            foreach (ConveyorMachinePlaceholder machine in diverter.subsequentConveyorMachinePlaceholders.Take(1))
                Catches(diverter, diverter.raySensor, machine, model => model.inputBelt);
        }
    }

    private IEnumerable<(Bounds, int)> Items()
    {
        foreach (MaterialConfig row in Tables.All<MaterialConfig>())
        {
            BoxCollider? box = Blueprints.Template(row.res)?.Get<BoxCollider>();
            if (Require(box is not null, row, "its template has no box for sensors to see"))
                yield return (Bounds.Around(box!.Center, box.Size), box.Object.Layer);
        }
    }

    /// <summary>
    /// A model without the belt passes, but a belt without a sensor fails.
    /// </summary>
    private void Watches(string path, string place, RaySensor? sensor, ConveyorBelt? belt, float t) => Require(
        belt is null || (sensor is not null && items.TrueForAll(
            item => sensor.layerMask.Contains(item.Layer) && Sight.Of(sensor).Sees(item.Box, belt.spline, t))),
        path,
        $"no sensor sees an item at {place}");

    private void Catches(
        Component owner, RaySensor sensor, ConveyorMachinePlaceholder machine, Func<ConveyorMachine, ConveyorBelt?> beltOf)
    {
        // The sensor stands in the scene while the belt belongs to a loose template, so the ray is
        // brought into the machine's local space to compare them.
        Sight sight = Sight.Of(sensor).Moved(machine.Transform.InverseTransformPoint);
        // The farthest an item moves between two looks. At speed 3 and a Delta of 0.02 that is
        // 0.06, so a visible stretch of 0.05 could be jumped over.
        float stride = TopSpeed() * Time.Delta;
        foreach ((string path, ConveyorMachine model) in ModelsOf(machine))
        {
            // Unlike in Watches, a model that lacks the belt fails here.
            Require(
                beltOf(model) is { } belt && items.TrueForAll(
                    item => sensor.layerMask.Contains(item.Layer) && sight.Stretch(item.Box, belt.spline) > stride),
                $"{owner}",
                $"an item on the belt of {path} can pass its sensor unseen");
        }
    }

    private static float TopSpeed()
    {
        // The bonuses are added together before they multiply the speed: 0.5 from a level and 0.5
        // from the buff turn a belt speed of 1.2 into 2.4.
        float bonus = Tables.All<GameLevelConfig>().SelectMany(level => level.conveyorSpeed).Max()
            + Blueprints.InPlant<FactoryManager>().Single().adBeltSpeedBuff.add;
        return Blueprints.InPlant<FactoryHelp>().Max(belts => belts.beltSpeed) * (1f + bonus);
    }

    /// <summary>
    /// Looks that do not load or hold no ConveyorMachine are left out without a report.
    /// </summary>
    private static IEnumerable<(string Path, ConveyorMachine Model)> ModelsOf(ConveyorMachinePlaceholder machine) =>
        from look in Blueprints.WorkingModelsOf(machine)
        let model = look.Model?.Get<ConveyorMachine>()
        where model is not null
        select (look.Path, model);
}
