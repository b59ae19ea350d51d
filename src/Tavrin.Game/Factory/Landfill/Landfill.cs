using Leg = Tavrin.Game.Vehicle.NavDestination;

namespace Tavrin.Game;

/// <summary>One pit of the landfill: a lane that trucks fill from one end to the other. Its fill is not saved.</summary>
public sealed class Landfill : Component
{
    public int capacity = 500;
    public Leg truckIn = null!;
    public Leg truckOut = null!;
    public Leg dozerIn = null!;
    public Leg dozerOut = null!;

    /// <summary>Along the pit, so that its t is the share of the pit behind it.</summary>
    public Leg dustHeapLine = null!;

    public DustHeapEffect dustHeapEffect = null!;

    /// <summary>Set, the heap jumps to the true fill in the next step.</summary>
    [Transient] public bool isDirty;

    private LandfillConfig? landfillConfig;
    private int currAmount;

    /// <summary>The fill that the heap shows.</summary>
    private float currValue;

    private float targetValue;

    public int Capacity => capacity;

    public int CurrAmount => currAmount;

    /// <summary>The true fill, from 0 to 1.</summary>
    public float TargetValue => targetValue;

    public Leg TruckIn => truckIn;

    public Leg TruckOut => truckOut;

    public Leg DozerIn => dozerIn;

    public Leg DozerOut => dozerOut;

    public Leg DustHeapLine => dustHeapLine;

    public bool IsEmpty() => currAmount <= 0;

    public bool IsFull() => currAmount >= capacity;

    public int GetRemaingSpace() => Math.Max(0, capacity - currAmount);

    public void SetLandfillConfig(LandfillConfig config)
    {
        landfillConfig = config;
        SetCapacity(config.load);
    }

    public void SetCapacity(int cap)
    {
        capacity = cap;
        currValue = targetValue = (float)currAmount / cap;
        dustHeapEffect.ResetTo(targetValue);
    }

    /// <summary>The caller keeps to <see cref="GetRemaingSpace"/>.</summary>
    public void AddTrash(int add)
    {
        currAmount += add;
        targetValue = (float)currAmount / capacity;
    }

    /// <summary>Grows the heap to where a truck is, but no further than the true fill.</summary>
    public void UpdatePlayEffectValue(float value)
    {
        if (value > currValue && value <= targetValue)
            dustHeapEffect.Play(currValue = value);
    }

    public void UpdateEraserEffectValue(float value) => dustHeapEffect.Eraser(value, reversal: true);

    public void ResetEffect() => dustHeapEffect.ResetTo(0f);

    /// <summary>Empties the pit and pays its award into the bank.</summary>
    public void ClearTrash()
    {
        (currAmount, currValue, targetValue) = (0, 0f, 0f);
        if (landfillConfig is { award: [_, int gold, ..] })
            LandfillHelp.OfPlant.AddAmount(gold);
    }

    protected override void Update()
    {
        if (!isDirty)
            return;

        isDirty = false;
        dustHeapEffect.Play(currValue = targetValue);
    }
}
