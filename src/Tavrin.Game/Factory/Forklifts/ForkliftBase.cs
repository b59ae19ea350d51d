namespace Tavrin.Game;

/// <summary>What both kinds of forklift are: a car with a stack of boxes on its forks and a space to go home to.</summary>
public abstract class ForkliftBase : CarMovement
{
    public const string MovingBool = "isMove";

    /// <summary>How long it stands before it lifts or drops a load.</summary>
    protected const float HandlingSeconds = 0.1f;

    public BoxStacker stacker = null!;
    public Animator animator = null!;

    protected bool isTaked;
    protected bool isBusy;
    protected FactoryFacility? parkingSpace;

    private readonly AnimatorHelper animatorHelper = new();

    /// <summary>It has lifted the load of its present trip.</summary>
    public bool IsTaked => isTaked;

    public bool IsBusy => isBusy;

    /// <summary>That of its level, without bonuses; none before it has a level.</summary>
    protected abstract float? BaseSpeed { get; }

    public void UpdateSpeed()
    {
        if (BaseSpeed is { } speed && parkingSpace is not null)
            maxSpeed = speed * (1f + FactoryManager.Instance.GetAreaSpeed(parkingSpace.Id));
    }

    public IEnumerator ReturnToStart() => NavToPoint(parkingSpace!.Transform.Position);

    /// <summary>Lifts as many boxes as there are and as fit on the forks.</summary>
    public IEnumerator Take(BoxStacker source)
    {
        yield return Wait.Seconds(HandlingSeconds);

        int count = Math.Min(stacker.GetRemainingSpace(), source.GetBoxCount());
        stacker.SetMaterialId(source.materialId);
        source.Dequeue(count);
        stacker.Enqueue(count);
        isTaked = true;
        (source as StorageStacker)?.SaveCount();
    }

    protected void SetLoadArea(int[] size) => stacker.SetStackAreaSize(size[0], size[1], size[2]);

    protected override void OnCreated()
    {
        base.OnCreated();
        animatorHelper.SetAnimator(animator);
    }

    protected override void Update()
    {
        base.Update();
        UpdateSpeed();
        animatorHelper.SetAnimatorBool(MovingBool, !IsAtDestination);
    }

    // It can go to its pool in the step after a drop, before its routine has tidied up.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        isTaked = isBusy = false;
    }

    protected override void OnDestroyed() => stacker.ResetBoxNum(0);
}
