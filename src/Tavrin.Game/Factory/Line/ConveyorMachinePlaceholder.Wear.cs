/*
 * Tracks wear and repair. passCount is the saved figure, and UpdateEnduranceState derives
 * isEndurance and the broken effect from it, as it does after a cycle, a load and a repair. Repair
 * is a coroutine that OnRepair starts, and it shares WorkDelta with production.
 */
namespace Tavrin.Game;

public sealed partial class ConveyorMachinePlaceholder
{
    public const string BrokenEffect = "Prefabs/Effect/P_Effect_Broken01";

    private const int ForcedWear = 999;

    /// <summary>The sounds of a repair setting to work and of it being done; an empty path is silent.</summary>
    public string repairSound = "";
    public string repairedSound = "";

    private int passCount;
    private bool isEndurance;
    private bool isRepairing;
    private float repairDuration;
    private float repairT;
    private SceneObject? brokenEffect;

    /// <summary>Cycles since the last repair.</summary>
    public int PassCount => passCount;

    /// <summary>Worn out, until its repair has ended.</summary>
    public bool IsEndurance => isEndurance;

    public bool IsRepairing => isRepairing;

    /// <summary>
    /// Reads 0 before the first repair. After a timed one it stays at 1 or above, as the last step
    /// can overshoot.
    /// </summary>
    public float RepairProgress => repairDuration > 0f ? repairT / repairDuration : 0f;

    /// <summary>For a machine that is worn out and not yet being repaired.</summary>
    public void OnRepair() => StartRoutine(Repair(equipmentConfig!.enduranceTime));

    public void SetEnduranceError()
    {
        passCount = ForcedWear;
        OnUpdate(Time.Delta);
    }

    /// <summary>
    /// A limit of 5 is reached at the fifth cycle. A locked machine is not worn, and an unlocked
    /// one without a config keeps its last state.
    /// </summary>
    public void UpdateEnduranceState()
    {
        if (!IsUnlock)
            isEndurance = false;
        else if (equipmentConfig is not null)
            isEndurance = passCount >= equipmentConfig.endurance;

        if (isEndurance && brokenEffect is null)
        {
            brokenEffect = ResourcesBuilder.Instance.Take(BrokenEffect);
            brokenEffect?.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
            brokenEffect?.Active = true;
        }
        else if (!isEndurance && brokenEffect is not null)
        {
            ResourcesBuilder.Instance.Recycle(brokenEffect);
            brokenEffect = null;
        }
    }

    private IEnumerator Repair(float seconds)
    {
        (isRepairing, repairT, repairDuration) = (true, 0f, seconds);
        Play(repairSound);
        while (repairT < seconds)
        {
            // An area bonus of 0.25 makes 10 seconds of repair last 8.
            repairT += WorkDelta;
            yield return null;
        }

        // Must come before the update, which reads the count and would otherwise find the machine
        // still worn.
        passCount = 0;
        UpdateEnduranceState();
        isRepairing = false;
        Play(repairedSound);
    }

    private static void Play(string sound)
    {
        if (sound.Length > 0)
            SoundManager.Instance.PlayEffectOneShot(sound);
    }
}
