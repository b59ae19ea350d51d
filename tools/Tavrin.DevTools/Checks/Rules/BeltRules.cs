/*
 * Follows the conveyor lines of the plant, in which each placeholder names its successors through
 * nextPlaceholder_B and nextPlaceholder_C. Check takes the placeholders one by one and tests the
 * locked look, the graph, the line itself and then the working models. CheckLockedLook and
 * CheckModel decide which belts matter for the kind of machine, and CheckJoint measures whether
 * they meet. What kind a machine should be comes from Plant, by facility type, and the models are
 * held against that.
 */
using MachineType = Tavrin.Game.ConveyorMachine.ConveyorMachineType;

namespace Tavrin.DevTools;

/// <summary>Whatever the machines' levels, goods get from one belt to the next and end on a stack.</summary>
public sealed class BeltRules : ContentRules
{
    /// <summary>How far an item may jump between two belts without the eye catching it.</summary>
    private const float Gap = 0.1f;

    protected override void Check()
    {
        List<ConveyorMachinePlaceholder> machines = Blueprints.InPlant<ConveyorMachinePlaceholder>();
        foreach (ConveyorMachinePlaceholder machine in machines)
        {
            // A machine is fed when some placeholder names it as a successor. This decides whether
            // it must carry goods on while still locked.
            bool isFed = machines.Exists(other => other.nextPlaceholder_B == machine || other.nextPlaceholder_C == machine);
            CheckLockedLook(machine, isFed);
            CheckGraph(machine);
            Require(!LeadsBack(machine), $"{machine}", "its line runs in a circle");
            Require(!Plant.Stacks(machine.facilityType) || machine.boxStacker is not null, $"{machine}", "it has no stack");
            // A look without a model is passed on as null, which CheckModel reports as the wrong
            // kind of machine.
            foreach ((string path, SceneObject? model) in Blueprints.WorkingModelsOf(machine))
                CheckModel(machine, path, model?.Get<ConveyorMachine>());
        }
    }

    private void CheckLockedLook(ConveyorMachinePlaceholder machine, bool isFed)
    {
        ConveyorMachine? locked = Blueprints.ModelOf(machine, 0)?.Get<ConveyorMachine>();
        string subject = $"{machine}";
        // There are three outcomes: a stacking machine must have no machine model, a fed one must
        // have a plain belt, and one that is not fed may have either nothing or a plain belt. A
        // missing model compares unequal to None, so a fed machine without one fails.
        if (Plant.Stacks(machine.facilityType))
            Require(locked is null, subject, "while locked it must have no machine model");
        else if (isFed || locked is not null)
            Require(locked?.machineType == MachineType.None, subject, "while locked it must be a plain belt");

        // A plain belt carries goods on its input belt alone, so the far end of that belt has to
        // meet the next machine.
        if (locked?.machineType == MachineType.None)
            CheckJoint(machine, "its plain belt", locked.inputBelt, machine.nextPlaceholder_B);
    }

    private void CheckModel(ConveyorMachinePlaceholder machine, string path, ConveyorMachine? model)
    {
        // Stacking is asked first, so a facility type that both stacks and splits would count as
        // A2G.
        MachineType expected = Plant.Stacks(machine.facilityType) ? MachineType.A2G
            : Plant.Splits(machine.facilityType) ? MachineType.A2BC
            : MachineType.A2B;
        // A null model never equals the expected kind, so past this return the model is known to
        // exist, and the checks below rely on that.
        if (!Require(model?.machineType == expected, path, $"{nameof(Plant)} takes it for an {expected} machine"))
            return;

        if (expected != MachineType.A2G)
            CheckJoint(machine, $"the waste belt of {path}", model!.outputBelt_B, machine.nextPlaceholder_B);
        if (expected == MachineType.A2BC)
            CheckJoint(machine, $"the goods belt of {path}", model!.outputBelt_CG, machine.nextPlaceholder_C);
        if (expected == MachineType.A2G)
            Require(model!.outputBelt_CG is not null, path, "it has no goods belt");
    }

    private void CheckJoint(
        ConveyorMachinePlaceholder machine, string what, ConveyorBelt? belt, ConveyorMachinePlaceholder? next)
    {
        string subject = $"{machine}";
        if (belt is null || next is null)
        {
            Require(false, subject, belt is null ? $"{what} is missing" : $"{what} leads nowhere");
            return;
        }

        // Belt points are read as local to the placeholder. The leaving belt is measured at its
        // end, 1, and the receiving one at its start, 0.
        Vector3 end = machine.Transform.TransformPoint(belt.spline.PointAt(1f));
        SceneObject? locked = Blueprints.ModelOf(next, 0);
        // The next machine may be locked or at any level when goods arrive, so the joint must fit
        // each of its looks.
        foreach (SceneObject? model in Blueprints.WorkingModelsOf(next).Select(look => look.Model).Append(locked))
        {
            // Some looks have no machine to receive anything, such as a locked stacking machine,
            // and are passed over.
            if (model?.Get<ConveyorMachine>() is not { } receiver)
                continue;

            Require(
                receiver.inputBelt is { } input
                    && Vector3.Distance(end, next.Transform.TransformPoint(input.spline.PointAt(0f))) <= Gap,
                subject,
                $"{what} does not meet the input belt of {next.Object.Name}");
        }
    }

    /// <summary>
    /// Each strand is cut down to those of the three jobs it contains, and each job needs a strand
    /// where it stands alone. Strands of intake, production and output pass, whereas one strand
    /// with intake and production beside one with output fails. Without a graph there are no
    /// strands, which fails too.
    /// </summary>
    private void CheckGraph(ConveyorMachinePlaceholder machine)
    {
        Type[] jobs = [typeof(CM_AddMaterials), typeof(CM_ProduceProduct), typeof(CM_Distribution)];
        List<Type[]> strands =
        [
            .. from actions in machine.Get<GraphOwner>()?.Outline() ?? []
               select jobs.Intersect(actions.Select(action => action.GetType())).ToArray(),
        ];
        Require(
            jobs.All(job => strands.Exists(strand => strand is [var only] && only == job)),
            $"{machine}",
            "its graph must run intake, production and output side by side");
    }

    /// <summary>
    /// The list grows while the loop walks it, and Except keeps out what is already there, so the
    /// search ends even in a circle. In a line A, B, C, B the answer is false for A, which only
    /// leads into the circle, and true for B and C.
    /// </summary>
    private static bool LeadsBack(ConveyorMachinePlaceholder machine)
    {
        List<ConveyorMachinePlaceholder> reached = [.. After(machine)];
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. After(reached[i]).Except(reached)]);
        return reached.Contains(machine);

        static IEnumerable<ConveyorMachinePlaceholder> After(ConveyorMachinePlaceholder from) =>
            new[] { from.nextPlaceholder_B, from.nextPlaceholder_C }.OfType<ConveyorMachinePlaceholder>();
    }
}
