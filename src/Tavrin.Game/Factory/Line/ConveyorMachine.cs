namespace Tavrin.Game;

/// <summary>The working parts of a machine's model: belts, sensors, stacking arm and work effect.</summary>
public sealed class ConveyorMachine : Component
{
    /// <summary>The names of the belts' visible models.</summary>
    public const string InputLineName = "输入";
    public const string WasteLineName = "输出废料";
    public const string GoodsLineName = "输出商品";

    public const string WorkEffectName = "WorkEffect";

    /// <summary>The answers of <see cref="GetItemType"/>.</summary>
    public const int OnNoBelt = -1;
    public const int OnInputBelt = 0;
    public const int OnGoodsBelt = 1;
    public const int OnWasteBelt = 2;

    public Transform hudPoint = null!;
    public ConveyorMachineType machineType;
    public ConveyorBelt? inputBelt;
    public ConveyorBelt? outputBelt_B;
    public ConveyorBelt? outputBelt_CG;

    /// <summary>Watches the end of the input belt.</summary>
    public RaySensor? inputSensor;

    /// <summary>The output sensors watch the starts of their belts: nothing new is put where they see something.</summary>
    public RaySensor? outputSensor_B;
    public RaySensor? outputSensor_CG;

    public Jiajiaji? jiajiaji;
    public Transform? workEffect;

    private List<ParticleEmitter> particleSystems = [];

    /// <summary>A is the material that comes in, B the waste, C goods for another machine and G goods for a stack.</summary>
    public enum ConveyorMachineType
    {
        /// <summary>A plain belt.</summary>
        None,
        A2B,
        A2BC,
        A2G,
    }

    public Transform HudPoint => hudPoint;

    public ConveyorMachineType MachineType => machineType;

    public ConveyorBelt? InputBelt => inputBelt;

    public ConveyorBelt? OutputBelt_B => outputBelt_B;

    public ConveyorBelt? OutputBelt_CG => outputBelt_CG;

    public RaySensor? InputSensor => inputSensor;

    public RaySensor? OutputSensor_B => outputSensor_B;

    public RaySensor? OutputSensor_CG => outputSensor_CG;

    public Jiajiaji? Jiajiaji => jiajiaji;

    public Transform? WorkEffect => workEffect;

    public IReadOnlyList<ParticleEmitter> ParticleSystems => particleSystems;

    public ConveyorMachinePlaceholder? ConveyorMachinePlaceholder { get; private set; }

    /// <summary>Those that it has.</summary>
    public IEnumerable<ConveyorBelt> Belts => new[] { inputBelt, outputBelt_B, outputBelt_CG }.OfType<ConveyorBelt>();

    public void Init(ConveyorMachinePlaceholder placeholder, Action<ConveyorItem> onPathCompleted)
    {
        ConveyorMachinePlaceholder = placeholder;
        inputBelt?.SetLineTransform(Transform.FindChildByName(InputLineName));
        outputBelt_B?.SetLineTransform(Transform.FindChildByName(WasteLineName));
        outputBelt_CG?.SetLineTransform(Transform.FindChildByName(GoodsLineName));
        foreach (ConveyorBelt belt in Belts)
        {
            belt.SetOnPathCompletedAction(onPathCompleted);
            belt.SetFactoryType(placeholder.FactoryType);
        }

        SetEffectActive(false);
    }

    /// <summary>Empties the belts and lifts the facility's pauses.</summary>
    public void RecycleResources()
    {
        foreach (ConveyorBelt belt in Belts)
        {
            belt.RemoveAllItem();
            if (ConveyorMachinePlaceholder is not null)
                belt.RemovePauseMarker(ConveyorMachinePlaceholder);
        }
    }

    public void AddObjectToInput(SceneObject obj) => inputBelt!.AddItem(obj, reset: true);

    /// <summary>Which belt an item rides, of those that count for this kind of machine.</summary>
    public int GetItemType(ConveyorItem item) => (item.ConveyorBelt, machineType) switch
    {
        (null, _) => OnNoBelt,
        var (belt, _) when belt == inputBelt => OnInputBelt,
        (var belt, ConveyorMachineType.A2BC or ConveyorMachineType.A2G) when belt == outputBelt_CG => OnGoodsBelt,
        (var belt, ConveyorMachineType.A2B or ConveyorMachineType.A2BC) when belt == outputBelt_B => OnWasteBelt,
        _ => OnNoBelt,
    };

    public void SetEffectActive(bool active)
    {
        foreach (ParticleEmitter particles in particleSystems)
        {
            particles.Object.Active = true;
            particles.Emitting = active;
        }
    }

    public void ConfigWorkEffect()
    {
        workEffect ??= Transform.FindChildByName(WorkEffectName);
        if (workEffect is null)
            return;

        workEffect.Object.Active = true;
        particleSystems = workEffect.Object.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        SetEffectActive(false);
    }

    protected override void OnCreated() => ConfigWorkEffect();
}
