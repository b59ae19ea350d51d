/*
 * Turns held material into goods and waste and pays for each cycle. UpdateConfig loads the level's
 * figures; ProduceProduct, run as a coroutine, checks HasEnoughMaterials and CanRun, waits out the
 * cycle, then moves the weights and calls OnPassReward. That call also adds to the wear in
 * passCount, so a machine can wear out between two cycles.
 */
namespace Tavrin.Game;

public sealed partial class ConveyorMachinePlaceholder
{
    public const string WorkParameter = "isWork";
    private const string RewardReason = "ConveyorMachinePlaceholderPassReward";

    // Weights: raw material held, and waste and goods not yet sent.
    private int currentMaterial;
    private int material_B;
    private int material_CG;

    private float productionTime = 1f;
    private int materialNeeded = 10;
    private int materialExtracted = 1;
    private int maxMaterial = 3000;
    private int materialID = 1;
    private int wasteID = 8;

    private float processingProgress;
    private bool isWork;

    public int CurrentMaterial => currentMaterial;

    public int Material_B => material_B;

    public int Material_CG => material_CG;

    /// <summary>The seconds of a cycle, before the area's bonus.</summary>
    public float ProductionTime => productionTime;

    /// <summary>The weight that a cycle uses.</summary>
    public int MaterialNeeded => materialNeeded;

    /// <summary>How much of that becomes goods; the rest is waste.</summary>
    public int MaterialExtracted => materialExtracted;

    public int MaxMaterial => maxMaterial;

    public int MaterialID => materialID;

    public int WasteID => wasteID;

    public float ProcessingProgress => processingProgress;

    /// <summary>
    /// A missing config zeroes both maxMaterial and materialNeeded; without the first test, 0 &gt;=
    /// 0 would then pass.
    /// </summary>
    public bool HasEnoughMaterials => maxMaterial > 0 && currentMaterial >= materialNeeded;

    /// <summary>The seconds of work that one step is worth here.</summary>
    private float WorkDelta => Time.Delta * (1f + FactoryManager.Instance.GetAreaSpeed(Id));

    public void UpdateConfig(EquipmentConfig? config)
    {
        productionTime = config?.workTime ?? 0f;
        materialNeeded = config?.needMaterial ?? 0;
        materialExtracted = config?.outputMaterial ?? 0;
        maxMaterial = config?.load ?? 0;
        materialID = config?.materialID ?? 0;
        wasteID = config?.wasteID ?? 0;
    }

    /// <summary>Runs cycle after cycle for as long as it can.</summary>
    public IEnumerator ProduceProduct()
    {
        isWork = true;
        ShowWork();
        while (HasEnoughMaterials && CanRun)
        {
            // The length is read once, so a new config changes the time of later cycles only. At 0
            // the body is skipped, with no division and no yield, and the cycle ends in the same
            // step.
            for (float t = 0f, length = productionTime; t < length;)
            {
                t += WorkDelta;
                processingProgress = t / length;
                yield return null;
            }

            // With 10 needed and 1 extracted, a cycle adds 9 to the waste and 1 to the goods and
            // takes 10 from the stock, so no weight is lost.
            material_B += materialNeeded - materialExtracted;
            material_CG += materialExtracted;
            currentMaterial -= materialNeeded;
            OnPassReward();
        }

        isWork = false;
        ShowWork();
    }

    public void OnPassReward()
    {
        // Needs a config whose gainItems holds an item and then an amount. The cast drops the
        // fraction: 5 with a bonus of 0.25 is 6.25 and pays 6.
        int[] pay = equipmentConfig!.gainItems;
        (int item, int gain) = (pay[0], (int)(pay[1] * (1f + FactoryManager.Instance.GetMoneyUP(Id))));
        GameData.Instance.AddItem(item, gain, RewardReason);
        if (conveyorMachine is not null)
            HUDManager.Instance.Get<BubbleHUD>(conveyorMachine.hudPoint.Position, true)?.Set(item, gain);

        passCount++;
        UpdateEnduranceState();
    }

    private void ShowWork()
    {
        AnimatorHelper.SetAnimatorBool(WorkParameter, isWork);
        conveyorMachine?.SetEffectActive(isWork);
    }
}
