namespace Tavrin.Game;

/// <summary>The stacking arm: it lifts each item off the end of a goods belt, in step with its animation.</summary>
public sealed class Jiajiaji : Component
{
    public const string WorkTrigger = "work";
    public const string TakeEvent = "take";
    public const string PutEvent = "put";

    /// <summary>The names that its clip may have. The first that its animator knows is the one.</summary>
    public static readonly IReadOnlyList<string> animArr =
    [
        "A_Zhi_JiXieBi_Lv01_work",
        "A_Zhi_03JiXieBi_Lv01_work",
        "A_Zhi_03JiXieBi02_Lv01_work",
        "A_Zhi_03JiXieBi01_Lv01_work",
    ];

    /// <summary>In the gripper; the lifted item hangs below it.</summary>
    public Transform holder = null!;

    private const float RestSeconds = 0.5f;

    private readonly AnimatorHelper animatorHelper = new();

    public bool IsWork { get; private set; }

    /// <summary>Stops the machine's goods belt, and calls back at the moment when the item is put down.</summary>
    public void Tojia(ConveyorMachinePlaceholder machine, ConveyorItem item, Action<ConveyorItem> callback) =>
        StartRoutine(GetAndPutObj(machine, item, callback));

    protected override void OnCreated() => animatorHelper.SetAnimator(GetInChildren<Animator>());

    private IEnumerator GetAndPutObj(ConveyorMachinePlaceholder machine, ConveyorItem item, Action<ConveyorItem> callback)
    {
        IsWork = true;
        ConveyorBelt belt = machine.ConveyorMachine!.outputBelt_CG!;
        belt.AddPauseMarker(this);

        SceneObject lifted = ConveyorMachinePlaceholder.MakeItem(item.Object.Require<Materialtem>().MaterialData);
        lifted.Transform.SetParent(holder, keepWorld: false);
        lifted.Transform.LocalPosition = new(0f, -ConveyorItem.HalfHeight(lifted), 0f);
        lifted.Transform.LocalRotation = Quaternion.Identity;

        string clip = animArr.FirstOrDefault(name => animatorHelper.GetAnimLength(name) > 0f, animArr[^1]);
        float take = animatorHelper.GetAnimLength(clip, TakeEvent);
        float put = animatorHelper.GetAnimLength(clip, PutEvent);
        animatorHelper.SetAnimatorTrigger(WorkTrigger);

        yield return Wait.Seconds(take);
        item.Object.Active = false;
        lifted.Active = true;

        yield return Wait.Seconds(put - take);
        ResourcesBuilder.Instance.Recycle(lifted);
        callback(item);

        // The arm may still be swinging back while the next item comes up.
        yield return Wait.Seconds(animatorHelper.GetAnimLength(clip) - take - put);
        yield return Wait.Seconds(RestSeconds);
        belt.RemovePauseMarker(this);
        IsWork = false;
    }
}
