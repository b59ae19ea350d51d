namespace Tavrin.DevTools;

/// <summary>Notices the vehicles, cranes, people and machines that have stopped doing anything.</summary>
/// <param name="patience">The longest that any of them may rightly wait, in seconds.</param>
public sealed class Watchdog(double patience)
{
    private Dictionary<Component, (object Sign, double Since)> seen = [];

    /// <summary>Describes each that has shown no sign of life for too long, once in every such stretch.</summary>
    public List<string> Look()
    {
        List<string> stuck = [];
        Dictionary<Component, (object, double)> present = [];
        foreach (Component actor in Scenes.FindAll<Component>())
        {
            if (SignOfLife(actor) is not { } sign)
                continue;

            double since = seen.TryGetValue(actor, out var before) && before.Sign.Equals(sign) ? before.Since : Time.Now;
            if (Time.Now - since > patience)
            {
                stuck.Add($"{actor} has stood at {sign} since second {since:F0}, in [{Doing(actor)}]");
                since = Time.Now;
            }

            present[actor] = (sign, since);
        }

        seen = present;
        return stuck;
    }

    // Something that changes as long as it works; none for what is not watched.
    private static object? SignOfLife(Component actor) => actor switch
    {
        Dozer { IsBusy: false } dozer when !dozer.CheckLandfill(out _) => null,

        // A forklift without a job waits at its space for crates; one that holds a job and stands is stuck.
        Forklift { HasConfiguration: false } => null,
        Vehicle vehicle => vehicle.tractors[0].Transform.Position,
        CarMovement or BGWorker => actor.Transform.Position,
        Worker worker when GameData.Instance.IsUnlockWorker(worker.id) => actor.Transform.Position,
        Worker => Doing(actor),
        Zhuazhuaji crane => (crane.tractor.Transform.Position, crane.trashNode.Children.Count),
        BigZhuazhuaji claw => claw.IsBusy,
        Burners boiler => (boiler.currentMaterial, boiler.processingProgress),

        // The crane has a favourite pit, and leaves the machines of the others empty while that one holds garbage.
        ConveyorMachinePlaceholder { HasEnoughMaterials: false } machine
            when Plant.Pits.Any(pit => pit.Machine == machine.Id) => null,
        ConveyorMachinePlaceholder machine => (machine.PassCount, machine.CurrentMaterial),
        _ => null,
    };

    private static string Doing(Component actor) =>
        string.Join(", ", actor.Get<GraphOwner>()?.RunningActions.Select(task => task.GetType().Name) ?? []);
}
