/*
 * Runs the claw's grab as a coroutine that advances on animation events. ToProcess raises a wait
 * flag and yields each step until OnAnimationEvent clears it, so the pit, the visible cube and the
 * burners change in time with the clip. The behaviour graph is ticked by hand from Update.
 */
namespace Tavrin.Game;

/// <summary>The big claw that feeds the boiler from the incineration pit.</summary>
public sealed class BigZhuazhuaji : Component
{
    public const string WorkTrigger = "work";

    public Animator animator = null!;

    /// <summary>Where the carried load hangs.</summary>
    public Transform trashNode = null!;

    /// <summary>The cube that is copied to show a carried load.</summary>
    public SceneObject trashCube = null!;

    private readonly AnimatorHelper animatorHelper = new();
    private FactoryType factoryType;
    private ZhuazhuajiConfig? config;
    private GraphOwner? fSMOwner;
    private SceneObject? trashGo;
    /// <summary>
    /// Set when the pit gives up its trash and cleared only at the end of the grab. IsBusy rests on
    /// it, and BigZhuazhuajiPoint puts off changing the model meanwhile.
    /// </summary>
    private int weight;
    private bool waitTakeTrash;
    private bool waitPutTrash;
    private bool waitWorkEnd;

    public bool IsBusy => weight > 0;

    public void SetFactory(FactoryType type) => factoryType = type;

    public void UpdateConfig(ZhuazhuajiConfig? config) => this.config = config;

    public bool CheckTrashPools() => BurnHelp.Of(factoryType) is { } line && !line.TrashBurnPool.IsEmpty();

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case Zhuazhuaji.TakeEvent:
                waitTakeTrash = false;
                break;
            case Zhuazhuaji.PutEvent:
                waitPutTrash = false;
                break;
            case Zhuazhuaji.EndEvent:
                waitWorkEnd = false;
                break;
        }
    }

    /// <summary>One grab from the pit into the boiler, in step with the animation. None without a level.</summary>
    public IEnumerator ToProcess()
    {
        if (config is null || BurnHelp.Of(factoryType) is not { } line || line.TrashBurnPool.IsEmpty())
            yield break;

        animatorHelper.SetAnimatorTrigger(WorkTrigger);
        // The end flag is raised here, not just before its own loop, so that an end event arriving
        // while AddMaterial still runs is not lost. Raised later, it would leave the loop waiting
        // for an event already past.
        waitWorkEnd = waitTakeTrash = true;
        while (waitTakeTrash)
            yield return null;

        weight = line.TrashBurnPool.TakeTrash(config.load);
        trashGo = trashCube.Clone(trashNode);
        trashGo.Transform.ResetLocal();
        trashGo.Active = true;
        for (waitPutTrash = true; waitPutTrash;)
            yield return null;

        trashGo.Destroy();
        trashGo = null;
        // The cube is gone by now, but weight must stay until the burners have taken it and the
        // clip has ended.
        yield return line.Burners.AddMaterial(weight);
        while (waitWorkEnd)
            yield return null;
        weight = 0;
    }

    protected override void OnCreated()
    {
        animatorHelper.SetAnimator(animator);
        animatorHelper.onAnimationEvent += OnAnimationEvent;
        fSMOwner = Get<GraphOwner>();
        // Manual mode leaves the ticking to Update; the graph is stopped here and starts only in
        // OnStarted, after the animator and its event handler are set.
        fSMOwner?.IsManual = true;
        fSMOwner?.StopGraph();
    }

    protected override void OnStarted() => fSMOwner?.StartGraph();

    protected override void Update() => fSMOwner?.Tick();
}
