namespace Tavrin.Game;

/// <summary>
/// A hired worker's shift: repairs what wears out in the area, and otherwise goes about looking busy. Only the time
/// spent standing counts. It ends by reserving a place to rest.
/// </summary>
public sealed class WorkerWork : BaseActionTask<Worker>
{
    public const string RepairEffect = "Prefabs/Effect/P_Effect_Repair01";

    public string[] aniNames = [];
    public string repairAni = "";

    /// <summary>Receives the furniture of the reserved rest point, or none.</summary>
    public Parameter<WorkerSpace> selectWorkerSpace = new();

    private readonly List<FactoryFacility> facilities = [];
    private float workTime;
    private State state;

    /// <summary>What the worker is about between two choices.</summary>
    private enum State
    {
        Choose,
        Repair,
        Walk,
        Animate,
    }

    protected override void OnExecute()
    {
        selectWorkerSpace.Value = null;
        agent.isWork = true;
        (state, workTime) = (State.Choose, agent.levelConfig.workTime);
        // Gives up the point held for the last rest, so that others can take it and the worker
        // holds one at most.
        WorkerManager.Instance.ClearUsageSpace(agent);
        FacilityInstanceManager.Instance.GetFactoryFacilitysByArea(agent.workerResConfig.workerArea, facilities);
        base.OnExecute();
    }

    protected override void OnUpdate()
    {
        if (!agent.isMoving)
            workTime -= Time.Delta;
        if (workTime >= 0f || state == State.Repair)
            return;

        // A walk to a repair that someone else took would otherwise swallow the walk to the rest point.
        agent.StopMove();
        (selectWorkerSpace.Value, agent.playPos) = WorkerManager.Instance.AllocateUsageSpace(agent);
        EndAction();
    }

    protected override void OnStop()
    {
        base.OnStop();
        agent.isWork = false;
    }

    protected override IEnumerator Todo()
    {
        float aniTime = 0f;
        while (workTime > 0f)
        {
            // Looked up on each pass, so a machine that wears out cuts a stroll or an animation
            // short.
            if (FindWornOut() is { } machine)
            {
                state = State.Repair;
                yield return Attend(machine);
                state = State.Choose;
                continue;
            }

            if (state == State.Choose)
            {
                // SetOff returns with the walk already begun, so the test for arrival below does
                // not pass in the same step.
                yield return SetOff(agent.GetRandomWalkPos());
                state = State.Walk;
            }

            if (state == State.Walk && !agent.isMoving)
            {
                string animation = aniNames[Rng.Range(0, aniNames.Length)];
                agent.animator.Play(animation);
                (state, aniTime) = (State.Animate, agent.AnimatorHelper.GetAnimLength(animation));
            }

            if (state == State.Animate && aniTime < 0f)
                state = State.Choose;
            yield return null;
            aniTime -= Time.Delta;
        }
    }

    private static bool NeedsRepair(ConveyorMachinePlaceholder machine) => machine.IsEndurance && !machine.IsRepairing;

    private ConveyorMachinePlaceholder? FindWornOut()
    {
        foreach (FactoryFacility facility in facilities)
        {
            if (facility is ConveyorMachinePlaceholder machine && NeedsRepair(machine))
                return machine;
        }

        return null;
    }

    private IEnumerator SetOff(Vector3 target)
    {
        // SetDestination does not redirect a walk that is under way, so the old one has to stop
        // first.
        agent.StopMove();
        yield return null;
        agent.SetDestination(target);
    }

    private IEnumerator Attend(ConveyorMachinePlaceholder machine)
    {
        Transform point = machine.repairPos;
        yield return SetOff(point.Position);
        // A walk also ends when the worker gets stuck; the repair then starts all the same,
        // because StandAt puts the worker on the spot.
        while (NeedsRepair(machine) && agent.isMoving)
            yield return null;
        // The repair may have been started meanwhile by someone else, such as the player through
        // the machine's HUD.
        if (!NeedsRepair(machine))
            yield break;

        machine.OnRepair();
        agent.animator.Play(repairAni);
        // StandAt moves the worker without a walk, so the place is kept to put it back afterwards.
        Vector3 cameFrom = agent.Transform.Position;
        agent.StandAt(point);

        ResourcesBuilder pools = ResourcesBuilder.Instance;
        SceneObject? sparks = pools.Take(RepairEffect);
        sparks?.Transform.SetPositionAndRotation(point.Position, point.Rotation);
        sparks?.Active = true;
        try
        {
            while (machine.IsRepairing)
                yield return null;
            agent.Transform.Position = cameFrom;
        }
        finally
        {
            if (sparks.IsAlive() && pools.IsAlive())
                pools.Recycle(sparks);
        }
    }
}
