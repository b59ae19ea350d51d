/*
 * Empties one full pit per round, as DozerProcess steps through the routines: ToCheckLandfill
 * claims a pit in currLandfill, NavToLandfill and ToProcess need that claim, and NavToParking
 * needs the space given to Init. Update sets speed and animation alongside.
 */
namespace Tavrin.Game;

/// <summary>Flattens the landfill's full pits.</summary>
public sealed class Dozer : FactoryVehicle
{
    public const string MoveParameter = "isMove";

    public Animator animator = null!;

    private readonly AnimatorHelper animatorHelper = new();
    private DozerParkingSpace? parkingSpace;
    private DozerConfig? dozerConfig;
    private Landfill? currLandfill;

    /// <summary>The pit that it has claimed, until it has emptied it.</summary>
    public Landfill? CurrLandfill => currLandfill;

    public bool IsBusy => currLandfill is not null;

    public void Init(DozerParkingSpace parkingSpace, DozerConfig config)
    {
        (this.parkingSpace, dozerConfig) = (parkingSpace, config);
        ResetTractorPos();
    }

    public void UpdateConfig(DozerConfig config) => dozerConfig = config;

    public bool CheckLandfill(out Landfill? landfill) => (landfill = LandfillHelp.OfPlant.GetLandfillFull()) is not null;

    public IEnumerator ToCheckLandfill()
    {
        // The check writes the field itself, so the claim stays null until a pit is full.
        while (!CheckLandfill(out currLandfill))
            yield return null;
    }

    public IEnumerator NavToLandfill() =>
        DriveUpTo(NavgationType.DozerToLandfill, currLandfill!.DozerIn.Spline.PointAt(0f));

    public IEnumerator ToProcess()
    {
        Landfill pit = currLandfill!;
        yield return Drive(pit.DozerIn);
        // Progress along the line wipes the heap from its start: 0.4 fades the first 40%.
        yield return Drive(pit.DustHeapLine, pit.UpdateEraserEffectValue);
        yield return Drive(pit.DozerOut);
        // Until now the pit counts as full, so GetLandfillEmpty offers it to nobody while the
        // dozer is inside.
        pit.ClearTrash();
        pit.ResetEffect();
        // Released before the drive home, during which IsBusy is already false.
        currLandfill = null;
    }

    public IEnumerator NavToParking() => DriveUpTo(NavgationType.DozerLeaveLandfill, parkingSpace!.Transform.Position);

    protected override void OnCreated()
    {
        base.OnCreated();
        animatorHelper.SetAnimator(animator);
    }

    protected override void Update()
    {
        base.Update();
        DriveAtAreaSpeed(parkingSpace, dozerConfig?.speed);
        animatorHelper.SetAnimatorBool(MoveParameter, !HasVehicleArrived());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // An unfinished pit keeps its fill, so a later check can find it again.
        currLandfill = null;
    }
}
